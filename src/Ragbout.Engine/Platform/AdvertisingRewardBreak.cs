/*
 * Builds the card's whole object tree in code and runs it to one of two endings. Show creates the
 * root, stores the duration and callback, then has Build add the visuals and the skip button.
 * After that, Update advances the clock each frame and refreshes the bar and countdown. Both
 * endings, time running out in Update and a press of the skip button, go through Finish, which
 * destroys the card and reports true or false at most once.
 */
using System.Numerics;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The "reward break" card: a dimmed screen over everything, a card with a title, a countdown and a progress bar,
/// and a skip button (also on the back key). Counts in real time, so it runs while the game is paused.
/// </summary>
public sealed class AdvertisingRewardBreak : Behaviour
{
    public const string Title = "Reward break";

    static readonly Color CardColor = Color.FromBytes(30, 37, 51);
    static readonly Color Accent = Color.FromBytes(255, 183, 3);
    static readonly Color SkipColor = Color.FromBytes(232, 72, 85);

    /// <summary>
    /// Doubles as the running flag: Show sets it, Finish clears it, and Update does nothing while
    /// it is null.
    /// </summary>
    Action<bool>? report;
    string[] countdownLines = [];
    Text? countdown;
    Image? progress;
    float seconds, elapsed;
    /// <summary>
    /// No real second is negative, so -1 makes the first Update write the countdown text.
    /// </summary>
    int shownSecond = -1;

    /// <summary>The skip button (tests press it).</summary>
    public Button? SkipButton { get; private set; }

    public float SecondsLeft => MathF.Max(0f, seconds - elapsed);

    /// <summary>
    /// The duration must be above zero because Update divides by it; the reward break setting is
    /// held to at least 0.5.
    /// </summary>
    internal static AdvertisingRewardBreak Show(Scene scene, float seconds, Action<bool> report)
    {
        var root = scene.CreateObject(Title);
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortOrder = 10000;
        var card = root.AddComponent<AdvertisingRewardBreak>();
        card.seconds = seconds;
        card.report = report;
        // One line for each whole second including 0, made ahead so that Update only picks one: 5
        // seconds gives six lines (0 to 5), 2.5 seconds gives four (0 to 3).
        card.countdownLines = new string[(int)MathF.Ceiling(seconds) + 1];
        for (var i = 0; i < card.countdownLines.Length; i++) card.countdownLines[i] = $"Your reward in {i} s";
        // Must come after the lines are filled, since Build puts the last one on the card.
        card.Build(root);
        return card;
    }

    void Build(GameObject root)
    {
        // White, so each image's own colour decides the look. The 32 border covers the 28 corner
        // radius plus the 1 pixel margin, which keeps the rounded corners out of the stretched
        // middle.
        var panelSprite = SpriteFactory.Create("engine/ui-rounded-panel", 96, 96, 100,
            c => c.Fill(ArtShape.RoundedRect(new Rect(1, 1, 94, 94), 28), Color.White));
        var border = new SliceBorder(32);

        var dim = Element(root, "Dim").Fill();
        dim.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.72f);

        var cardRect = Element(root, "Card").Anchor(new Vector2(0.5f), new Vector2(820, 460));
        var cardImage = cardRect.GameObject.AddComponent<Image>();
        cardImage.Sprite = panelSprite;
        cardImage.Type = ImageType.Sliced;
        cardImage.Border = border;
        cardImage.Color = CardColor;

        Label(cardRect, "Title", Title, 64, bold: true, Color.White, new Vector2(0, 150));
        Label(cardRect, "Note", "Thanks for supporting the game!", 32, bold: false, new Color(0.75f, 0.8f, 0.9f), new Vector2(0, 80));
        countdown = Label(cardRect, "Countdown", countdownLines[^1], 40, bold: true, Accent, new Vector2(0, 10));

        var track = Element(cardRect.GameObject, "Progress").Anchor(new Vector2(0.5f), new Vector2(620, 26), new Vector2(0, -55));
        var trackImage = track.GameObject.AddComponent<Image>();
        trackImage.Sprite = panelSprite;
        trackImage.Type = ImageType.Sliced;
        trackImage.Border = border;
        // Shrinks the 32 border to 12.8, so top and bottom together (25.6) fit the 26 high track.
        trackImage.BorderScale = 0.4f;
        trackImage.Color = new Color(1f, 1f, 1f, 0.15f);
        var fill = Element(track.GameObject, "Fill").Fill();
        progress = fill.GameObject.AddComponent<Image>();
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillAmount = 0f;
        progress.Color = Accent;

        var skip = Element(cardRect.GameObject, "Skip").Anchor(new Vector2(0.5f), new Vector2(260, 84), new Vector2(0, -150));
        var skipImage = skip.GameObject.AddComponent<Image>();
        skipImage.Sprite = panelSprite;
        skipImage.Type = ImageType.Sliced;
        skipImage.Border = border;
        skipImage.Color = SkipColor;
        Label(skip, "Label", "Skip", 38, bold: true, Color.White, Vector2.Zero);
        SkipButton = skip.GameObject.AddComponent<Button>();
        SkipButton.Binding = MenuKeys.Current.Back;
        SkipButton.OnClick.AddPersistent(() => Finish(false));
    }

    static RectTransform Element(GameObject parent, string name) =>
        parent.Scene.CreateObject(name, parent.Transform).AddComponent<RectTransform>();

    /// <summary>
    /// Takes its width from the parent's SizeDelta, so the parent must already be sized: 780 inside
    /// the 820 wide card, 220 inside the skip button.
    /// </summary>
    static Text Label(RectTransform parent, string name, string content, float size, bool bold, Color color, Vector2 position)
    {
        var rect = Element(parent.GameObject, name).Anchor(new Vector2(0.5f), new Vector2(parent.SizeDelta.X - 40, size * 1.4f), position);
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color;
        return text;
    }

    protected internal override void Update()
    {
        if (report == null) return;
        elapsed += Time.UnscaledDeltaTime;
        if (progress != null) progress.FillAmount = elapsed / seconds;
        // Rounds up, so 1.2 s into a 5 s break (3.8 left) reads 4, and 0 appears only once the
        // time is up. The text is assigned only when this number changes.
        var second = (int)MathF.Ceiling(SecondsLeft);
        if (second != shownSecond && countdown != null)
        {
            shownSecond = second;
            countdown.Content = countdownLines[Math.Min(second, countdownLines.Length - 1)];
        }
        if (elapsed >= seconds) Finish(true);
    }

    /// <summary>
    /// Clearing the callback first makes any later call return early, so a skip and a timeout
    /// cannot both report. The card is handed to Destroy before the callback runs, and the callback
    /// may start other work.
    /// </summary>
    void Finish(bool watched)
    {
        var done = report;
        if (done == null) return;
        report = null;
        Destroy(GameObject);
        done(watched);
    }
}
