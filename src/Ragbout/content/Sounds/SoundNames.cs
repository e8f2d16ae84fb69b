namespace Ragbout.Content.Sounds;

/// <summary>The names of the fighters' sounds, the button click and the music in the audio manager's table.</summary>
public static class SoundNames
{
    /// <summary>A blow landing on a body part.</summary>
    public const string Punch = "punch";

    /// <summary>A fighter grunting as it loses health.</summary>
    public const string Hurt = "hurt";

    /// <summary>A fighter caught by a trap.</summary>
    public const string TrapHurt = "hurt2";

    public const string Heal = "heal";
    public const string Protect = "protect";
    public const string Freeze = "freeze";

    /// <summary>The revival power blowing the enemies away.</summary>
    public const string Power = "power";

    public const string Click = "click";

    /// <summary>The looping background music, started by the audio manager.</summary>
    public const string Music = "ori";
}
