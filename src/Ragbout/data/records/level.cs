namespace Ragbout.Data;

#pragma warning disable CS8981 // the game has always called this record "level"
/// <summary>The player level the weapon store compares with a weapon's unlock level before a coin purchase.</summary>
public sealed class level
#pragma warning restore CS8981
{
    public int levelplayer;
}
