using Ragbout.Engine.Input;

namespace Ragbout.Core;

/// <summary>One action of the game's action table: its name, where it is used, how a player reads it, and its binding.</summary>
public sealed record ActionRow(string Action, ActionGroup Group, string Label, InputBinding Binding);
