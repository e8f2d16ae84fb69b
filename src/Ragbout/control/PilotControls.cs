using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.Control;

/// <summary>The controls of a person that the <see cref="Autopilot"/> plays through: the movement joystick and the jump, skill and throw/pick buttons.</summary>
public sealed record PilotControls(Joystick? Stick, Button? Jump, Button? Skill, Button? ThrowAndPick);
