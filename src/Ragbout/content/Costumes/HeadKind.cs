namespace Ragbout.Content.Costumes;

/// <summary>What a costume's head is made of: a face, or a whole mask that replaces it.</summary>
internal enum HeadKind
{
    Human,
    Skull,
    Robot,
    Pumpkin,
    Bear,
    Panda,
    Wolf,
    Tiger,
    Mummy,
    Golem,
    Gem,
    Sack,
}
