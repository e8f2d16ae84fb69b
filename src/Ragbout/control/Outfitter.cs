using Ragbout.Engine;

namespace Ragbout.Control;

/// <summary>
/// What the costume outfitters share: the fighter's eleven body parts, each taken from under the fighter's root by
/// its name when the scene has not set it.
/// </summary>
public abstract class Outfitter : Behaviour
{
    /// <summary>Draws the costume's pieces; given by the scene's builder.</summary>
    public ICostumeArt? art;

    public GameObject? Head;
    public GameObject? Chest;
    public GameObject? Hip;
    public GameObject? UpperArm_R;
    public GameObject? LowerArm_R;
    public GameObject? UpperArm_L;
    public GameObject? LowerArm_L;
    public GameObject? UpperLeg_R;
    public GameObject? lowerLeg_R;
    public GameObject? UpperLeg_L;
    public GameObject? lowerLeg_L;

    GameObject?[]? parts;

    /// <summary>The eleven body parts in costume-slot order, the unset ones looked up first (one array, refilled at each call).</summary>
    protected GameObject?[] BodyParts()
    {
        parts ??= new GameObject?[Wardrobe.Slots.Length];
        (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6], parts[7], parts[8], parts[9], parts[10]) =
            (Head, Chest, Hip, UpperArm_R, LowerArm_R, UpperArm_L, LowerArm_L, UpperLeg_R, lowerLeg_R, UpperLeg_L, lowerLeg_L);
        for (var slot = 0; slot < parts.Length; slot++) parts[slot] ??= Wardrobe.Find(GameObject, slot);
        (Head, Chest, Hip, UpperArm_R, LowerArm_R, UpperArm_L, LowerArm_L, UpperLeg_R, lowerLeg_R, UpperLeg_L, lowerLeg_L) =
            (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6], parts[7], parts[8], parts[9], parts[10]);
        return parts;
    }
}
