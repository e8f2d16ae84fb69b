/*
 * Checks the quest screen: what each row shows, when a claim pays, and what the save file keeps.
 * Screen builds a live screen over the given quest records and makes a row for each from the
 * shared template. Tests set a quest's number before building, call ClaimQuest on its row, then
 * read the records, the row's objects and the stored coins. Building a second screen over new
 * records stands for a restart, since it fills them from the save.
 */
using Ragbout.Data;
using Ragbout.Economy.Quests;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using Ragbout.Tests.Data.Bootstrap;

namespace Ragbout.Tests.Economy.Quests;

[Collection(nameof(DataFolderCollection))]
public sealed class QuestScreenTests : IDisposable
{
    readonly ProgressRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each call makes new records with no progress. The second quest counts claims, so claiming
    /// the first one completes it.
    /// </summary>
    static Quest[] Quests() =>
    [
        new() { id = "01", numberMax = 3, present = 150, Description = "Cast 3 spells" },
        new() { id = "08", numberMax = 1, present = 50, Description = "Claim a quest" },
    ];

    /// <summary>A row template as the screen's builder makes one: labels, progress group and claim button.</summary>
    static readonly Template Row = new("row", scene =>
    {
        var go = scene.CreateObject("row");
        var row = go.AddComponent<QuestButtonUI>();
        row.nameQuest = scene.CreateObject("name", go.Transform).AddComponent<Text>();
        row.CostPresent = scene.CreateObject("reward", go.Transform).AddComponent<Text>();
        row.process = scene.CreateObject("progress", go.Transform);
        // The count label sits on the progress group itself, so hiding the group hides the count.
        row.numberProcess = row.process.AddComponent<Text>();
        row.Claim = scene.CreateObject("claim", go.Transform);
        return go;
    });

    QuestControllerUI Screen(Quest[] quests)
    {
        var go = rig.Scene.CreateObject("quests");
        go.SetActive(false);
        var screen = go.AddComponent<QuestControllerUI>();
        (screen.quest, screen.rowTemplate, screen.coins) = (quests, Row, rig.Wallet);
        go.SetActive(true);
        rig.Step();
        return screen;
    }

    [Fact]
    public void A_quest_past_its_target_shows_its_count_and_pays_once_however_often_it_is_claimed()
    {
        var quests = Quests();
        quests[0].number = 5;
        var screen = Screen(quests);
        var row = screen.buttonUI[0];
        // The count is shown as it is, not cut to the target, while the row swaps its progress
        // group for the claim button.
        Assert.Equal("5 / 3", row.numberProcess!.Content);
        Assert.True(row.Claim!.ActiveSelf);
        Assert.False(row.process!.ActiveSelf);

        row.ClaimQuest();
        // No step runs between the two claims, so the second must be refused by the quest's state
        // and not by the button having been hidden.
        row.ClaimQuest();
        rig.Step();

        Assert.Equal(150, rig.Stored);
        Assert.True(quests[0].checkReceived);
        Assert.False(row.Claim.ActiveSelf);
        // Claiming quest 01 raises quest 08 to 1, its whole target, so its own claim button
        // appears.
        Assert.Equal(1, quests[1].number);
        Assert.True(screen.buttonUI[1].Claim!.ActiveSelf);
    }

    [Fact]
    public void A_quest_below_its_target_cannot_be_claimed()
    {
        var quests = Quests();
        quests[0].number = 2;
        var screen = Screen(quests);
        // The claim is called directly, past the hidden button, so the row itself must check 2
        // against the target of 3.
        screen.buttonUI[0].ClaimQuest();
        Assert.Equal(0, rig.Stored);
        Assert.False(quests[0].checkReceived);
        Assert.True(screen.buttonUI[0].process!.ActiveSelf);
        Assert.False(screen.buttonUI[0].Claim!.ActiveSelf);
    }

    [Fact]
    public void Progress_and_claims_survive_a_save_and_a_restart()
    {
        var quests = Quests();
        quests[0].number = 4;
        var screen = Screen(quests);
        screen.buttonUI[0].ClaimQuest();

        var restarted = Quests();
        var again = Screen(restarted);
        // The new records began at zero, so these values can only have come from the save.
        Assert.Equal((4, true, true), (restarted[0].number, restarted[0].checkClaim, restarted[0].checkReceived));
        Assert.Equal(1, restarted[1].number);
        // A received quest shows neither progress nor claim button.
        Assert.False(again.buttonUI[0].process!.ActiveSelf);
        Assert.False(again.buttonUI[0].Claim!.ActiveSelf);
    }

    [Fact]
    public void Resetting_the_quests_shows_every_row_at_zero_again()
    {
        var quests = Quests();
        quests[0].number = 3;
        var screen = Screen(quests);
        screen.buttonUI[0].ClaimQuest();
        screen.ResetQuest();
        rig.Step();
        // The second quest is covered too: the claim had raised it to 1.
        Assert.All(quests, q => Assert.Equal((0, false, false), (q.number, q.checkClaim, q.checkReceived)));
        Assert.Equal("0 / 3", screen.buttonUI[0].numberProcess!.Content);
        Assert.True(screen.buttonUI[0].process!.ActiveSelf);
    }
}
