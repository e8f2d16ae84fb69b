namespace Ragbout.Content.Costumes;

/// <summary>The badge in the middle of the chest.</summary>
internal enum Emblem
{
    None,
    Star,
    Bolt,
    Target,
    Panel,
    Heart,
    Skull,
    Circle,
    Cross,
    Gem,
    Flame,
    Snowflake,
    Sun,
    Reactor,
    Coin,
}
