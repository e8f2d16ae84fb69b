using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Quests;

/// <summary>
/// One row of the quest screen: the quest's text and reward, its progress ("3 / 5") while it runs, the claim button
/// once the target is reached, and neither once the reward was taken.
/// </summary>
public sealed class QuestButtonUI : Behaviour
{
    public Quest? quest;
    public string idQuest = "";
    public Text? nameQuest;
    public Text? CostPresent;
    public Image? image;
    /// <summary>The progress group.</summary>
    public GameObject? process;
    public Text? numberProcess;
    /// <summary>The progress bar, filled to the share of the target reached.</summary>
    public Image? bar;
    /// <summary>The claim button's object.</summary>
    public GameObject? Claim;
    public QuestControllerUI? QuestUI;

    int shownNumber = int.MinValue;

    /// <summary>Fills the row from its quest, as the screen makes it.</summary>
    public void Show(Quest q)
    {
        quest = q;
        idQuest = q.id;
        if (nameQuest != null) nameQuest.Content = q.Description;
        if (CostPresent != null) CostPresent.Content = q.present.ToString();
        ShowProgress();
        if (q.checkClaim) Claim?.SetActive(true);
        if (q.checkClaim && q.checkReceived)
        {
            process?.SetActive(false);
            Claim?.SetActive(false);
        }
    }

    protected override void Update() => checknumber();

    /// <summary>The row follows its quest every frame: progress, claimable, received.</summary>
    public void checknumber()
    {
        if (quest == null) return;
        if (quest.number == 0)
        {
            process?.SetActive(true);
            Claim?.SetActive(false);
        }
        ShowProgress();
        quest.checkClaim = quest.number >= quest.numberMax;
        Claim?.SetActive(quest.checkClaim);
        if (quest.checkClaim && !quest.checkReceived)
        {
            process?.SetActive(false);
            Claim?.SetActive(true);
        }
        if (quest.checkReceived)
        {
            process?.SetActive(false);
            Claim?.SetActive(false);
        }
    }

    /// <summary>
    /// The claim button: marks the quest received, counts the claim on quest "08", saves the quests, then pays the
    /// reward. A quest already received pays nothing, however often the button is pressed.
    /// </summary>
    public void ClaimQuest()
    {
        if (quest == null || quest.number < quest.numberMax || quest.checkReceived) return;
        quest.checkReceived = true;
        process?.SetActive(false);
        Claim?.SetActive(false);
        QuestUI?.CountClaim();
        QuestUI?.SaveQuest();
        QuestUI?.coins?.Add(quest.present);
    }

    void ShowProgress()
    {
        if (quest == null || numberProcess == null || quest.number == shownNumber) return;
        shownNumber = quest.number;
        numberProcess.Content = $"{quest.number} / {quest.numberMax}";
        if (bar != null) bar.FillAmount = quest.numberMax > 0 ? Math.Clamp(quest.number / (float)quest.numberMax, 0f, 1f) : 1f;
    }
}
