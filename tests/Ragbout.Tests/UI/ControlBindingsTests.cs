/*
 * Checks that rebinding a control updates the live action table, refuses clashes and is kept in
 * the preference store. The constructor points the process-wide PreferenceStore at a file in a
 * temporary folder before it builds the bindings, and xUnit makes a new instance per test case, so
 * the cases share no stored keys. Restart tests build a second table and call Load to fill it from
 * the store.
 */
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Data;
using Ragbout.UI.Controls;

namespace Ragbout.Tests.UI;

public sealed class ControlBindingsTests : ResetsProcessState, IDisposable
{
    readonly TempFolder folder = new();
    readonly ActionTable table = new();
    readonly ControlBindings bindings;

    public ControlBindingsTests()
    {
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        bindings = new ControlBindings(table);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Looks a slot up by its id; First throws on an unknown id, so a misspelt one fails the test
    /// at once.
    /// </summary>
    ControlSlot Slot(string id) => bindings.Slots.First(s => s.Id == id);

    [Fact]
    public void Each_player_lists_every_action_with_the_power_slots_and_pause_for_player_one()
    {
        // The comparison is by sequence, so the order of the slots counts as well as their
        // presence. Pause appears in both players' lists.
        Assert.Equal(
            ["p1.up", "p1.left", "p1.down", "p1.right", "p1.jump", "p1.throw", "p1.skill", "p1.power1", "p1.power2", "p1.power3", "pause"],
            bindings.Of(1).Select(s => s.Id));
        Assert.Equal(["p2.up", "p2.left", "p2.down", "p2.right", "p2.jump", "p2.throw", "p2.skill", "pause"], bindings.Of(2).Select(s => s.Id));
    }

    [Fact]
    public void A_bound_key_and_pad_button_drive_the_action_table()
    {
        // A null result means the binding was accepted; a refusal comes back as text naming the
        // holder.
        Assert.Null(bindings.BindKey(Slot("p1.jump"), Key.K));
        Assert.Null(bindings.BindButton(Slot("p1.jump"), GamepadButton.RightTrigger));
        Assert.Null(bindings.BindKey(Slot("p2.left"), Key.J));

        Assert.Equal(Key.K, table.Get(ActionTable.P1Jump).Key);
        Assert.Equal(GamepadButton.RightTrigger, table.Get(ActionTable.P1Jump).Button);
        Assert.Equal(Key.J, table.Player2.Left);
    }

    [Theory]
    [InlineData("p1.jump", Key.Period, "already player 2 throw / pick up")]
    [InlineData("p2.skill", Key.W, "already player 1 move up")]
    [InlineData("p1.left", Key.Escape, "already pause")]
    [InlineData("pause", Key.F11, "already fullscreen")]
    public void A_key_another_control_has_is_refused_and_nothing_changes(string id, Key key, string refusal)
    {
        var slot = Slot(id);
        var before = slot.Key;

        Assert.Equal(refusal, bindings.BindKey(slot, key));
        Assert.Equal(before, slot.Key);
        // A refused key must not reach the store either, or the next Load would bring it in.
        Assert.False(PreferenceStore.HasKey(ControlBindings.KeyPrefix + id));
    }

    [Fact]
    public void A_pad_button_clashes_only_on_the_same_pad_and_pause_reads_every_pad()
    {
        Assert.Equal("already player 1 jump", bindings.BindButton(Slot("p1.skill"), GamepadButton.A));
        Assert.Null(bindings.BindButton(Slot("p2.skill"), GamepadButton.Y));
        // Start is refused on player 2's pad because pause listens to both pads, whereas the A
        // clash above is within player 1's pad.
        Assert.Equal("already pause", bindings.BindButton(Slot("p2.jump"), GamepadButton.Start));
        Assert.Equal("no pad button here", bindings.BindButton(Slot("p1.up"), GamepadButton.DPadUp));
    }

    [Fact]
    public void Restoring_the_defaults_puts_every_control_back_and_forgets_the_stored_ones()
    {
        bindings.BindKey(Slot("p1.power2"), Key.Z);
        bindings.BindKey(Slot("p1.up"), Key.I);

        bindings.RestoreDefaults();

        Assert.Equal(Key.Two, table.Get(ActionTable.P1Power2).Key);
        Assert.Equal(Key.W, table.Player1.Up);
        Assert.DoesNotContain(bindings.Slots, s => PreferenceStore.HasKey(ControlBindings.KeyPrefix + s.Id));
    }

    [Fact]
    public void Bindings_survive_a_restart()
    {
        bindings.BindKey(Slot("p1.throw"), Key.G);
        bindings.BindButton(Slot("p2.throw"), GamepadButton.LeftTrigger);
        bindings.BindKey(Slot("p2.down"), Key.Keypad2);

        // A new store object over the same file stands for the restart, so the bindings can only
        // come back if they were written to disk.
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        var restarted = new ActionTable();
        new ControlBindings(restarted).Load();

        Assert.Equal(Key.G, restarted.Get(ActionTable.P1Throw).Key);
        Assert.Equal(GamepadButton.LeftTrigger, restarted.Get(ActionTable.P2Throw).Button);
        Assert.Equal(Key.Keypad2, restarted.Player2.Down);
    }

    [Theory]
    [InlineData("banana")]
    [InlineData("71")]
    [InlineData("0,7")]
    [InlineData("99999,7")]
    [InlineData("71,400")]
    [InlineData("46,0")]
    public void A_damaged_entry_gives_that_control_its_default_alone(string stored)
    {
        // A valid entry sits beside the damaged one, to show that Load drops only the bad control
        // and still applies this one.
        bindings.BindKey(Slot("p1.skill"), Key.G);
        PreferenceStore.SetString(ControlBindings.KeyPrefix + "p1.jump", stored);
        // Capture has to start before Load, which logs the control that falls back to its default.
        using var log = Debug.Capture();

        var restarted = new ActionTable();
        new ControlBindings(restarted).Load();

        Assert.Equal(Key.Space, restarted.Get(ActionTable.P1Jump).Key);
        Assert.Equal(Key.G, restarted.Get(ActionTable.P1Skill).Key);
        Assert.Contains(log.Lines, l => l.Contains("p1.jump") && l.Contains("keeps its default"));
    }
}
