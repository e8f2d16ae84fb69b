using Ragbout.Engine;

namespace Ragbout.Tests.Fighters;

/// <summary>Sits on a fighter root beside its manager and writes down the body-part messages it receives, in order.</summary>
internal sealed class Inbox : Behaviour
{
    public readonly List<string> Got = new();

    public void Damage(float figure) => Got.Add($"Damage {figure}");
    public void DamageBase(float figure) => Got.Add($"DamageBase {figure}");
    public void DamageBySkill(float figure) => Got.Add($"DamageBySkill {figure}");
    public void Damage2(float figure) => Got.Add($"Damage2 {figure}");
    public void DamageTrap(float figure) => Got.Add($"DamageTrap {figure}");
    public void sumHitHead() => Got.Add("sumHitHead");
    public void sumHit() => Got.Add("sumHit");
    public void offAudio() => Got.Add("offAudio");
}
