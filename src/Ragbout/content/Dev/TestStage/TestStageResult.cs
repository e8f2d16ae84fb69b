using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Content.Dev.TestStage;

/// <summary>
/// The test stage's result card, over everything on its own canvas: a dimmed screen, the round's result and the
/// Again (R) and Quit (Esc) buttons, served by a <see cref="StageRound"/> that outlives the stage it rebuilds.
/// </summary>
internal static class TestStageResult
{
    const int AboveTheStage = 100;
    static readonly Vector2 ButtonSize = new(300, 110);

    public static StageRound Build(Scene scene, GameObject stage, Func<GameObject> rebuild)
    {
        var holder = scene.CreateObject("Test Stage Round");
        var canvas = holder.AddComponent<Canvas>();
        canvas.SortOrder = AboveTheStage;
        canvas.RectTransform.Fill();
        var round = holder.AddComponent<StageRound>();
        round.rebuild = rebuild;

        var card = scene.CreateObject("Result Card", holder.Transform);
        card.AddComponent<RectTransform>().Fill();
        var dim = StageUi.Picture(scene, card.Transform, "Dim", SpriteFactory.White);
        dim.Color = Color.Black.WithAlpha(0.55f);
        dim.RectTransform.Fill();
        round.title = StageUi.Label(scene, card.Transform, "Result", "", 110, bold: true);
        round.title.RectTransform.Anchor(new Vector2(0.5f), new Vector2(1000, 150), new Vector2(0, 120));

        var again = StageUi.Button(scene, card.Transform, "Again", "Again  (R)", 40, new Vector2(0.5f), ButtonSize, new Vector2(-180, -80), ActionTable.Current.Get(ActionTable.TestStageAgain), out _);
        again.OnClick.AddPersistent(round.Again);
        var quit = StageUi.Button(scene, card.Transform, "Quit", "Quit  (Esc)", 40, new Vector2(0.5f), ButtonSize, new Vector2(180, -80), ActionTable.Current.Get(ActionTable.TestStageQuit), out _);
        quit.OnClick.AddPersistent(round.Quit);

        round.card = card;
        round.Follow(stage);
        return round;
    }
}
