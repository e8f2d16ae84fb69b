using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Control;

/// <summary>Holds every costume of the catalogue, for the enemies' random choice among the player's costumes.</summary>
public sealed class ControllerSystemSkins : Behaviour
{
    public Cotsume[] cotsume = [];
    public int hpForPVP;
}
