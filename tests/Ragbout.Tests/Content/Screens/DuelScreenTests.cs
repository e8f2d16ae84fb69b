/*
 * Builds the duel screen at 1280 by 720 with a camera whose free area leaves out the screen's
 * covers, then compares the camera frame after pointer use with the frame after a key press.
 */
using System.Numerics;
using Ragbout.Content.Screens.Duel;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Tests.UI;

namespace Ragbout.Tests.Screens;

public sealed class DuelScreenTests : ResetsProcessState
{
    [Fact]
    public void The_camera_frames_the_duel_above_both_players_controls_and_takes_the_whole_height_once_keys_hide_them()
    {
        var ui = new UiHarness(1280, 720);
        var referee = ui.Scene.CreateObject("Referee").AddComponent<SystemDamage>();
        var duel = DuelScreen.Build(ui.Scene, ui.Canvas.Transform, referee);
        var rig = ui.Scene.CreateObject("Camera Rig");
        var free = rig.AddComponent<FreeScreenArea>();
        free.Camera = rig.AddComponent<FollowCamera>();
        free.Covers.AddRange(duel.Covers);
        duel.Screen.GameObject.SetActive(true);

        // The frame with the controls showing must be read before the key tap, because the tap
        // hides them.
        ui.Pointer(new Vector2(640, 360), false);
        var withControls = free.Camera.Frame;
        ui.Tap(Key.D);
        var withKeys = free.Camera.Frame;

        Assert.True(withControls.Y > 0.1f, $"the sticks and buttons stay out of {withControls}");
        Assert.True(withControls.YMax < 1f, $"the HP bars stay out of {withControls}");
        Assert.True(withKeys.Height > withControls.Height, $"{withKeys} is no taller than {withControls}");
        // The top edge stays put under the HP bars, so the added height comes from the bottom,
        // where the controls were.
        Assert.Equal(withControls.YMax, withKeys.YMax, 3);
    }
}
