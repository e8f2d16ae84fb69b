/*
 * Builds the sandbox's overlay once and wires its controls to the pusher it is given. The joystick
 * is stored on the pusher, the slider writes the pusher's strength, and the drop button spawns
 * crates and adds their bodies to the pusher's list. Nothing is returned: after the build, the
 * event handlers carry the link between screen and pusher, so the pusher must exist first.
 */
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Dev.Sandbox;

/// <summary>The sandbox's screen: a title, a hint, the push joystick, a push-strength slider, a drop-a-crate button and the minimap's frame.</summary>
internal static class SandboxUi
{
    /// <summary>Crates dropped with the button beyond this many replace the oldest dropped one.</summary>
    const int MaxDroppedCrates = 16;

    public static void Build(Scene scene, Transform stage, SandboxPusher pusher, Template crate)
    {
        var root = StageUi.Screen(scene, stage, "Sandbox UI");

        StageUi.Label(scene, root, "Title", "RAGBOUT SANDBOX", 60, bold: true).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(1000, 80), new Vector2(0, -28));
        StageUi.Label(scene, root, "Hint", "Push: drag the joystick, W A S D, the arrow keys or a gamepad stick", 30, bold: false).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(1200, 44), new Vector2(0, -104));

        pusher.Joystick = StageUi.Joystick(scene, root, "Push Joystick", Vector2.Zero, new Vector2(80, 80), ActionTable.Current.Player1);
        StrengthSlider(scene, root, pusher);
        DropButton(scene, root, pusher, crate);
        Frame(scene, root, "Minimap Frame", SandboxUiArt.MinimapFrame, SandboxStage.MinimapViewport);
    }

    static void StrengthSlider(Scene scene, Transform root, SandboxPusher pusher)
    {
        StageUi.Label(scene, root, "Strength Label", "PUSH", 34, bold: true).RectTransform.Anchor(new Vector2(0, 1), new Vector2(120, 50), new Vector2(60, -40));
        // The track carries the slider and stays the raycast target, while the fill and handle
        // drawn over it opt out, so a press on either of them reaches the track.
        var track = StageUi.Picture(scene, root, "Strength", SandboxUiArt.SliderTrack);
        track.RectTransform.Anchor(new Vector2(0, 1), new Vector2(400, 40), new Vector2(190, -45));
        var fillArea = scene.CreateObject("Fill Area", track.Transform).AddComponent<RectTransform>().Fill();
        var fill = StageUi.Picture(scene, fillArea.Transform, "Fill", SandboxUiArt.SliderFill);
        fill.RaycastTarget = false;
        fill.RectTransform.Fill();
        var handle = StageUi.Picture(scene, fillArea.Transform, "Handle", SandboxUiArt.SliderHandle);
        handle.RaycastTarget = false;
        // The slider stretches the handle over the track's height: the size is what it adds around that.
        handle.RectTransform.Anchor(new Vector2(0.5f), new Vector2(56, 16));
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        // The starting value is copied from the pusher before the handler is added, so this
        // assignment cannot write back to the pusher.
        slider.Value = pusher.Strength;
        slider.OnValueChanged.Add(v => pusher.Strength = v);
    }

    static void DropButton(Scene scene, Transform root, SandboxPusher pusher, Template crate)
    {
        var button = StageUi.Button(scene, root, "Drop Crate", "DROP A CRATE", 40, new Vector2(1, 0), new Vector2(340, 124), new Vector2(-80, 100),
            ActionTable.Current.Get(ActionTable.SandboxDropCrate), out _);
        // The click handler captures this queue, so it lasts between clicks and holds only crates
        // dropped by this button, oldest first.
        var dropped = new Queue<GameObject>();
        button.OnClick.Add(() =>
        {
            var position = new Vector3(Rng.Range(-6f, 6f), 5.5f, 0);
            // The tilt is in radians about the Z axis, up to about 34 degrees either way, so the
            // crate stays in the 2D plane.
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(-0.6f, 0.6f));
            var copy = scene.Spawn(crate, position, rotation);
            pusher.Bodies.Add(copy.GetComponent<Rigidbody2D>()!);
            dropped.Enqueue(copy);
            // The new crate is queued before the check: the 17th drop makes the count 17, and the
            // first crate is destroyed, leaving 16.
            if (dropped.Count > MaxDroppedCrates) scene.Destroy(dropped.Dequeue());
        });
    }

    static void Frame(Scene scene, Transform root, string name, Sprite sprite, Rect viewport)
    {
        var frame = StageUi.Picture(scene, root, name, sprite);
        frame.RaycastTarget = false;
        // The viewport's corners serve as the stretch bounds, so the frame follows the minimap if
        // that rectangle changes; the negative inset pushes the border outside it.
        frame.RectTransform.Stretch(viewport.Min, viewport.Max, inset: -8f);
    }
}
