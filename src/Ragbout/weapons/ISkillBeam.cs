using Ragbout.Engine;

namespace Ragbout.Weapons;

/// <summary>A beam fired from the held weapon itself, once per skill shot, carrying the weapon's impact object to what it hits.</summary>
public interface ISkillBeam
{
    void activeLaze(GameObject obj);
}
