using Ragbout.Engine;

namespace Ragbout.Content.Stages;

/// <summary>The stages that open by name with --stage instead of the game.</summary>
public static class Stages
{
    public static readonly string[] Names = [HazardShowcase.Name];

    /// <summary>Builds the stage of that name; false (and nothing built) for a name the game does not know.</summary>
    public static bool Build(Scene scene, string name)
    {
        switch (name)
        {
            case HazardShowcase.Name:
                HazardShowcase.Build(scene);
                return true;
            default:
                return false;
        }
    }
}
