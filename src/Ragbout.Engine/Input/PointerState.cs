using System.Numerics;

namespace Ragbout.Engine.Input;

/// <summary>One pointer this frame: the mouse, or one finger on a touch screen. Position in window pixels, y down.</summary>
public readonly record struct PointerState(int Id, Vector2 Position, bool Down, bool Pressed, bool Released);
