using System.Collections;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>Two poses shown in turn for as long as the object is active: first one, then the other, each for <see cref="wait"/> seconds.</summary>
public sealed class JojoPoseChange : Behaviour
{
    public GameObject? c1;
    public GameObject? c2;
    public float wait;

    protected override void OnEnable() => StartCoroutine(Alternate());

    IEnumerator Alternate()
    {
        var pause = new WaitForSeconds(wait);
        while (true)
        {
            Show(c1, true);
            Show(c2, false);
            yield return pause;
            Show(c1, false);
            Show(c2, true);
            yield return pause;
        }
    }

    static void Show(GameObject? go, bool on)
    {
        if (go.IsAlive()) go!.SetActive(on);
    }
}
