using Ragbout.Data;
using Ragbout.Fighters;

namespace Ragbout.Control;

/// <summary>
/// Dresses P1 or P2 in the costume chosen for them in the costume store when the fighter first becomes active, and
/// gives the fighter that costume's health.
/// </summary>
public sealed class CotsumeController : Outfitter
{
    /// <summary>The costume to wear; set by the costume store.</summary>
    public Cotsume? cotsume;
    public float HP;
    public string id = "";
    /// <summary>The worn costume's health.</summary>
    public int HPCotsume;

    protected override void Start() => actionCotsume();

    public void actionCotsume()
    {
        if (cotsume == null) return;
        HPCotsume = cotsume.HP;
        var player = GetComponent<PlayerManager>();
        if (player != null)
        {
            player.HP = cotsume.HP;
            player.maxHP = cotsume.HP;
            if (player.slider != null) player.slider.MaxValue = cotsume.HP;
            if (player.sliderPVP != null) player.sliderPVP.MaxValue = cotsume.HP;
            player.spellHP = cotsume.HP * 30 / 100;
        }
        var enemy = GetComponent<EnemyManager>();
        if (enemy != null)
        {
            enemy.HP = cotsume.HP;
            if (enemy.Slider != null) enemy.Slider.MaxValue = cotsume.HP;
        }
        Wardrobe.Dress(art, BodyParts(), cotsume);
    }
}
