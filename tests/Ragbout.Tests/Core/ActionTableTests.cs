/*
 * Checks that a new ActionTable gives no key and no gamepad button two jobs during a battle.
 * BattleKeys gathers the keys of both sticks and of the rows in the battle groups, and the tests
 * find a clash by comparing a count with its distinct count.
 */
using Ragbout.Core;
using Ragbout.Engine.Input;

namespace Ragbout.Tests.Core;

public class ActionTableTests
{
    /// <summary>The keys live in a battle: both players' sticks and buttons, pause and the minimap zoom.</summary>
    static List<Key> BattleKeys(ActionTable table)
    {
        var keys = new List<Key>();
        foreach (var stick in new[] { table.Player1, table.Player2 }) keys.AddRange([stick.Left, stick.Right, stick.Up, stick.Down]);
        foreach (var row in table.Rows)
            if (row.Group is ActionGroup.Player1 or ActionGroup.Player2 or ActionGroup.Battle) keys.Add(row.Binding.Key);
        return keys;
    }

    [Fact]
    public void No_key_does_two_things_in_a_battle_and_the_debug_keys_are_the_ones_that_would()
    {
        var table = new ActionTable();
        var battle = BattleKeys(table);
        Assert.Equal(battle.Count, battle.Distinct().Count());

        // At least one debug key also has a battle job, which is why BattleKeys leaves the Debug
        // group out.
        var debug = table.Rows.Where(r => r.Group == ActionGroup.Debug).Select(r => r.Binding.Key);
        Assert.Contains(debug, battle.Contains);
    }

    [Fact]
    public void A_gamepad_button_does_one_thing_for_each_pad_in_a_battle()
    {
        var table = new ActionTable();
        foreach (var pad in new[] { 0, 1 })
        {
            // A negative pad number stands for either pad, so such a row is checked with pad 0 and
            // again with pad 1.
            var buttons = table.Rows
                .Where(r => r.Group is ActionGroup.Player1 or ActionGroup.Player2 or ActionGroup.Battle)
                .Where(r => r.Binding.Button != GamepadButton.None && (r.Binding.Gamepad == pad || r.Binding.Gamepad < 0))
                .Select(r => r.Binding.Button).ToList();
            Assert.Equal(buttons.Count, buttons.Distinct().Count());
        }
    }
}
