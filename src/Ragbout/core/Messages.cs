namespace Ragbout.Core;

/// <summary>
/// The named messages a body part sends to its own fighter (delivered by name to the behaviours on the fighter's
/// root). The float passed with the damage messages is the part's own damage figure; it does not decide HP.
/// </summary>
public static class Messages
{
    /// <summary>An opposing held weapon touched the part.</summary>
    public const string Damage = "Damage";

    /// <summary>An opposing unarmed attack touched the part.</summary>
    public const string DamageBase = "DamageBase";

    /// <summary>An enemy skill effect touched a player part.</summary>
    public const string DamageBySkill = "DamageBySkill";

    /// <summary>A player skill effect touched an enemy part.</summary>
    public const string Damage2 = "Damage2";

    public const string DamageTrap = "DamageTrap";

    /// <summary>The head was hit; sent before the damage message.</summary>
    public const string sumHitHead = "sumHitHead";

    /// <summary>Any counted hit; sent after the damage message.</summary>
    public const string sumHit = "sumHit";

    /// <summary>An enemy weapon stopped touching a player part.</summary>
    public const string offAudio = "offAudio";
}
