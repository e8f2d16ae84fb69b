using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;

namespace Ragbout.Control;

/// <summary>
/// Dresses an AI enemy when it first becomes active: in costume <see cref="id"/>, or with no id in one of the
/// costumes the player owns, picked at random (the costume at <see cref="NoneOwnedIndex"/> while the player owns
/// none), optionally all in black. The enemy gets the match's health, or the costume's without one.
/// </summary>
public sealed class CotsumeControllerEnemy : Outfitter
{
    /// <summary>The list position of the costume random enemies wear while the player owns no costume.</summary>
    public const int NoneOwnedIndex = 52;

    public bool checkChangeColor;
    public Cotsume? cotsume;
    public ControllerSystemSkins? ControllerSkins;
    /// <summary>Health given by the match; 0 keeps the costume's.</summary>
    public float HP;
    /// <summary>The costume to wear; 0 or less picks one of the player's at random.</summary>
    public int id;
    public int HPCotsume;
    public Color colorCotsume;

    readonly List<Cotsume> owned = new();

    protected override void Start() => actionCotsume();

    public void actionCotsume()
    {
        cotsume = Choose();
        if (cotsume == null) return;
        var enemy = GetComponent<EnemyManager>();
        if (enemy != null)
        {
            var health = HP != 0f ? HP : cotsume.HP;
            enemy.HP = health;
            enemy.maxHP = health;
            if (enemy.Slider != null) enemy.Slider.MaxValue = health;
        }
        var parts = BodyParts();
        Wardrobe.Dress(art, parts, cotsume);
        if (!checkChangeColor) return;
        colorCotsume = new Color(0f, 0f, 0f, 1f);
        Wardrobe.Tint(parts, colorCotsume);
    }

    /// <summary>The costume to wear; none, with a log line, when the list has nothing to give (the fighter keeps its look).</summary>
    Cotsume? Choose()
    {
        Cotsume[] list = ControllerSkins?.cotsume ?? [];
        if (id > 0)
        {
            Cotsume? match = null;
            foreach (var c in list)
                if (c.id == id) match = c;
            if (match == null) Debug.LogError($"{GameObject.Name} keeps its look: no costume with id {id}");
            return match;
        }

        owned.Clear();
        foreach (var c in list)
            if (c.checkBuy) owned.Add(c);
        Debug.Log($"Costumes owned: {owned.Count}");
        if (owned.Count > 0) return owned[Rng.Range(0, owned.Count)];
        if (list.Length > NoneOwnedIndex) return list[NoneOwnedIndex];
        Debug.LogError($"{GameObject.Name} keeps its look: no costume is owned and the list has no costume at {NoneOwnedIndex}");
        return null;
    }
}
