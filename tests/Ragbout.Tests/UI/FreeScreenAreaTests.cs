using System.Numerics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.UI;

public class FreeScreenAreaTests
{
    static readonly Rect Screen = new(0, 0, 1280, 720);

    public static TheoryData<Rect[], Rect> Layouts => new()
    {
        { [], Screen },
        // A top bar: everything below it.
        { [new Rect(0, 0, 1280, 90)], new Rect(0, 90, 1280, 630) },
        // A stick bottom-left and buttons bottom-right under a top bar: the column between them.
        { [new Rect(0, 0, 1280, 90), new Rect(60, 440, 200, 220), new Rect(920, 400, 300, 260)], new Rect(260, 90, 660, 630) },
        // A minimap at the right under the bar is a wide band's right end.
        { [new Rect(0, 0, 1280, 90), new Rect(1015, 130, 250, 190)], new Rect(0, 90, 1015, 630) },
        // A box in the middle under a top bar: the full-width band below it beats the columns beside it and the band above.
        { [new Rect(0, 0, 1280, 90), new Rect(500, 300, 280, 100)], new Rect(0, 400, 1280, 320) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_free_area_is_the_largest_rectangle_no_cover_overlaps(Rect[] covers, Rect expected) =>
        Assert.Equal(expected, FreeScreenArea.LargestFree(Screen, covers));

    [Fact]
    public void The_camera_frames_its_group_inside_the_free_frame()
    {
        var scene = new Engine.Scene();
        var go = scene.CreateObject("rig");
        var camera = go.AddComponent<WorldCamera>();
        var rig = go.AddComponent<FollowCamera>();
        rig.Frame = new Rect(0.25f, 0f, 0.5f, 0.8f);
        foreach (var x in new[] { -2f, 2f })
        {
            var t = scene.CreateObject("fighter").Transform;
            t.Position = new Vector3(x, 0f, 0f);
            rig.TargetGroup.AddMember(t, 1f, 1f);
        }
        for (var i = 0; i < 300; i++) scene.Tick(1f / 60f);

        foreach (var x in new[] { -3f, 3f })
        {
            var p = camera.WorldToScreen(new Vector2(x, 0f), 1280, 720);
            Assert.InRange(p.X, 0.25f * 1280 - 1, 0.75f * 1280 + 1);
            Assert.InRange(p.Y, 0.2f * 720 - 1, 720f + 1);
        }
        var centre = camera.WorldToScreen(Vector2.Zero, 1280, 720);
        Assert.Equal(640f, centre.X, 1f);
        Assert.Equal(720f * 0.6f, centre.Y, 1f);
    }
}
