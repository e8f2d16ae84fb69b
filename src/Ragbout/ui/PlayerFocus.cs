using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// A focus cursor that answers to some players' own devices alone (a keyboard half or a gamepad each): their stick
/// keys, d-pad or stick move it, their jump key or A presses, their skill key or B goes back. It keeps to the controls
/// under its zones, comes onto the first of them whenever it has none, and is drawn as a ring in the players' colour.
/// A menu that just appeared ignores its presses for a moment, so that a jump pressed as it came does not press it.
/// </summary>
public sealed class PlayerFocus : Behaviour
{
    /// <summary>Seconds after the cursor comes onto a control from none during which a press does nothing.</summary>
    public const float SubmitDelay = 0.25f;

    public Image? ring;

    /// <summary>UI units the ring stands off the control (two cursors on one control differ, so both show).</summary>
    public float margin = FocusRing.Margin;

    /// <summary>The controls it may go to are those under these; every reachable control when empty.</summary>
    public Transform[] zones = [];

    /// <summary>Whose devices drive it, read every frame so that a change of device takes effect at once.</summary>
    public Func<PlayerDevice>[] devices = [];

    /// <summary>Where the cursor starts whenever it is shown; the first control it may go to when none.</summary>
    public Selectable? first;

    /// <summary>What the players' back key does.</summary>
    public Action? back;

    FocusCursor? cursor;
    MenuKeys[] keys = [];
    PlayerDevice[] bound = [];

    /// <summary>The control the cursor is on, none while nothing it may go to is on screen.</summary>
    public Selectable? Focused => cursor?.Focused;

    /// <summary>Puts the cursor on <paramref name="target"/> (where it goes next is its players' to say).</summary>
    public void Focus(Selectable? target) => cursor?.Focus(target);

    protected override void OnEnable()
    {
        // Made by a builder while shown, before it names the devices: it starts once they are named.
        if (devices.Length == 0) return;
        if (cursor == null) Make();
        Rebind(force: true);
        cursor!.Focus(first);
        cursor.Show(Scene);
    }

    protected override void Start()
    {
        if (cursor == null) OnEnable();
    }

    protected override void OnDisable()
    {
        cursor?.Hide(Scene);
        ring?.GameObject.SetActive(false);
    }

    void Make()
    {
        keys = new MenuKeys[devices.Length];
        bound = new PlayerDevice[devices.Length];
        for (var i = 0; i < keys.Length; i++) keys[i] = new MenuKeys();
        cursor = new FocusCursor(zones.Length == 0 ? null : InZones, keys) { SubmitDelay = SubmitDelay };
    }

    bool InZones(Selectable s)
    {
        for (var t = s.Transform; t != null; t = t.Parent)
            if (Array.IndexOf(zones, t) >= 0) return true;
        return false;
    }

    void Rebind(bool force)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            var device = devices[i]();
            if (!force && device == bound[i]) continue;
            bound[i] = device;
            device.Keys.BindMenu(keys[i], device.PadIndex);
        }
    }

    protected override void Update()
    {
        Rebind(force: false);
        foreach (var k in keys)
            if (k.Back.WasPressed)
            {
                back?.Invoke();
                return;
            }
    }

    protected override void LateUpdate()
    {
        if (ring == null) return;
        var target = Focused?.GetComponent<RectTransform>();
        var shown = target != null && FocusRing.Place(ring.RectTransform, target, margin);
        ring.GameObject.SetActive(shown);
    }
}
