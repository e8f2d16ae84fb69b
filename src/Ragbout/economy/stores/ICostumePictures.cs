using Ragbout.Data;
using Ragbout.Engine.Rendering;

namespace Ragbout.Economy.Stores;

/// <summary>The costumes' pictures as the stores and pickers show them.</summary>
public interface ICostumePictures
{
    /// <summary>The list button's picture: head and shoulders.</summary>
    Sprite? Icon(Cotsume costume);

    /// <summary>The large preview's head.</summary>
    Sprite? Picture(Cotsume costume);

    /// <summary>The piece of one body part (by its name, "Chest", "UpperArm_R", ...).</summary>
    Sprite? Part(Cotsume costume, string part);
}
