/*
 * Builds the whole test stage in a scene and checks that its parts are connected, from health bars
 * and weapon buttons to the end of a round. A test calls TestStage.Build, lets Run advance input
 * and scene together, then looks objects up by type, since Build's result is not used. Opponent
 * hides the difference between the AI enemy and the duel's second player. The round test goes
 * furthest: it fells fighters, waits for the result card, rebuilds the stage with a key and
 * finally quits.
 */
using Ragbout.Content.Dev.TestStage;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Weapons;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Control;

/// <summary>The test stage's wiring: HP bars, weapon buttons on their keys, the camera shake.</summary>
public sealed class TestStageTests : ResetsProcessState
{
    const float Frame = 1f / 60f;

    readonly Scene scene = new();

    /// <summary>
    /// Steps in whole frames until the time is reached, so Run(Frame) is exactly one frame and
    /// other lengths are rounded up.
    /// </summary>
    void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }
    }

    EnemyManager Opponent(bool duel)
    {
        var enemies = new List<EnemyManager>();
        scene.FindObjectsOfType(enemies);
        // Single throws unless exactly one manager matches, so this also fails when a fighter is
        // missing or an old one is left behind.
        return enemies.Single(e => e.P2 == duel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_fighters_show_their_health_on_their_own_bar_with_its_trail(bool duel)
    {
        TestStage.Build(scene, new TestStageOptions { Duel = duel });
        Run(0.2f);
        var player = scene.FindObjectOfType<PlayerManager>()!;
        var opponent = Opponent(duel);

        Assert.NotNull(player.slider?.GetComponent<ControllerHPBar>());
        Assert.NotNull(opponent.Slider?.GetComponent<ControllerHPBar>());
        Assert.NotSame(player.slider, opponent.Slider);
        // Health is changed directly, without a hit, and one frame must be enough for the bar to
        // follow.
        opponent.HP -= 10f;
        Run(Frame);
        Assert.Equal(player.HP, player.slider!.Value);
        Assert.Equal(opponent.HP, opponent.Slider!.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_weapon_buttons_sit_on_their_keys_and_the_throw_button_shows_what_it_does(bool duel)
    {
        TestStage.Build(scene, new TestStageOptions { Duel = duel });
        Run(0.2f);
        var pick = scene.FindObjectOfType<PlayerManager>()!.GetComponent<PickWeapon>()!;
        var buttons = pick.setJoy!;
        // Assert.Same asks for the very binding object in the current table, not an equal copy, so
        // the button and the key cannot drift apart.
        Assert.Same(ActionTable.Current.Get(ActionTable.P1Skill), buttons.skill!.Binding);
        Assert.Same(ActionTable.Current.Get(ActionTable.P1Throw), buttons.thowAndPick!.Binding);
        Assert.NotNull(pick.weaponController);
        Assert.Equal(WeaponPickUp.ThrowCaption, pick.text!.Content);

        // The player starts armed, so the click throws the weapon, and the same button must then
        // offer to pick one up.
        buttons.thowAndPick.Click();

        Assert.Equal(WeaponPickUp.PickCaption, pick.text.Content);
    }

    [Fact]
    public void In_the_duel_P2_is_armed_on_its_own_buttons_and_keys()
    {
        TestStage.Build(scene, new TestStageOptions { Duel = true });
        Run(0.2f);
        var p1 = scene.FindObjectOfType<PlayerManager>()!.GetComponent<PickWeapon>()!;
        var p2 = Opponent(duel: true).GetComponent<PickWeaponP2>()!;
        var buttons = p2.PVP!;
        Assert.Same(ActionTable.Current.Get(ActionTable.P2Skill), buttons.P2Skill!.Binding);
        Assert.Same(ActionTable.Current.Get(ActionTable.P2Throw), buttons.P2Thow!.Binding);
        Assert.NotNull(p2.weaponController);
        Assert.NotSame(p1.text, p2.text);

        buttons.P2Thow.Click();

        Assert.Equal(WeaponPickUp.PickCaption, p2.text!.Content);
        // P1's caption is checked after P2's click to show that one player's throw leaves the
        // other's button alone.
        Assert.Equal(WeaponPickUp.ThrowCaption, p1.text!.Content);
    }

    /// <summary>Where the stage's colliders of a tag sit, as (x, y) centres rounded to a hundredth.</summary>
    List<(float X, float Y)> Places(string tag)
    {
        var places = new List<(float, float)>();
        foreach (var go in scene.FindGameObjectsWithTag(tag))
        {
            // The collider's offset is local to its object, so it is carried into world space,
            // which takes in the object's position, rotation and scale.
            var p = go.Transform.TransformPoint(new Vector3(go.GetComponent<BoxCollider2D>()!.Offset, 0f));
            places.Add((MathF.Round(p.X, 2), MathF.Round(p.Y, 2)));
        }
        return places;
    }

    [Theory]
    [InlineData(Tags.trap)]
    [InlineData(Tags.death)]
    [InlineData(Tags.ground)]
    [InlineData(Tags.Sky)]
    public void The_stage_is_the_same_on_both_sides_of_the_fight(string tag)
    {
        TestStage.Build(scene, new TestStageOptions());
        var player = scene.FindObjectOfType<PlayerManager>()!.Transform.Position;
        var enemy = Opponent(duel: false).Transform.Position;
        // Mirroring uses the point halfway between the fighters: with a middle of 1, a collider at
        // x = 4 needs a partner at -2 with the same y. Rounding both sides to a hundredth lets
        // them be compared for equality.
        var middle = (player.X + enemy.X) / 2f;
        Assert.Equal(player.Y, enemy.Y);

        var places = Places(tag);
        Assert.NotEmpty(places);
        foreach (var (x, y) in places) Assert.Contains((MathF.Round(2f * middle - x, 2), y), places);
    }

    [Fact]
    public void Hits_shake_the_camera_rig_that_frames_the_fight()
    {
        TestStage.Build(scene, new TestStageOptions());
        Run(0.2f);
        var shake = scene.FindObjectOfType<PlayerManager>()!.shake;
        Assert.NotNull(shake);
        // The search includes inactive objects, so the camera is found even while it is switched
        // off.
        Assert.Same(scene.FindObjectOfType<FollowCamera>(includeInactive: true), shake!.VirtualCamera);
    }

    /// <summary>
    /// One frame with the key down and one with it up, so that the press is seen and the key is
    /// free again for a later tap.
    /// </summary>
    void Tap(Key key)
    {
        EngineInput.Simulation.SetKey(key, true);
        Run(Frame);
        EngineInput.Simulation.SetKey(key, false);
        Run(Frame);
    }

    /// <summary>
    /// The result depends on who falls: one fallen fighter gives the win to the other, with
    /// separate captions for the duel, and two fallen fighters make a draw.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, StageRound.YouWin)]
    [InlineData(false, true, false, StageRound.YouLose)]
    [InlineData(true, false, true, StageRound.P1Wins)]
    [InlineData(true, true, false, StageRound.P2Wins)]
    [InlineData(false, true, true, StageRound.Draw)]
    public void A_finished_round_shows_its_result_and_again_builds_the_stage_anew_and_escape_quits(bool duel, bool playerFalls, bool opponentFalls, string result)
    {
        EngineInput.Simulation.Reset();
        EngineInput.Simulation.SetScreenSize(1920, 1080);
        TestStage.Build(scene, new TestStageOptions { Duel = duel });
        Run(0.2f);
        var round = scene.FindObjectOfType<StageRound>()!;
        // The stage's AI enemy stands still: only the falls of the table decide the round.
        foreach (var ai in scene.FindObjectsOfType<AI>()) ai.Enabled = false;
        var player = scene.FindObjectOfType<PlayerManager>()!;
        var opponent = Opponent(duel);
        if (playerFalls) Fall(player);
        if (opponentFalls) Fall(opponent);
        // Stops 0.2 seconds short of the delay, and the next run ends about 0.2 seconds past it,
        // so rounding to whole frames cannot change the outcome.
        Run(StageRound.ResultDelay - 0.2f);
        Assert.False(round.card!.ActiveSelf);
        Run(0.4f);
        Assert.True(round.card.ActiveSelf);
        Assert.Equal(result, round.title!.Content);
        // Over the HP bars, the minimap and the fight's controls, which are gone while it shows.
        var cardCanvas = round.GetComponent<Canvas>()!;
        Assert.All(scene.FindObjectsOfType<Canvas>().Where(c => c != cardCanvas), c => Assert.True(c.SortOrder < cardCanvas.SortOrder, c.GameObject.Name));
        // Makes sure that the minimap's canvas was really among those compared in the line above.
        Assert.Contains(scene.FindObjectsOfType<Canvas>(), c => c.GameObject.Name == "Minimap UI");
        Assert.DoesNotContain(scene.FindObjectsOfType<PointerControls>(), c => c.GameObject.ActiveInHierarchy);

        Tap(Key.R);
        Run(0.1f);
        Assert.False(round.card.ActiveSelf);
        // This is still the fighter from the first round. It stays dead, which shows that the
        // stage was built anew and the fighter was not revived; the living one has to be looked up
        // again.
        Assert.False(player.IsAlive());
        var again = scene.FindObjectOfType<PlayerManager>()!;
        Assert.True(again.HP > 0f && Opponent(duel).HP > 0f);
        // Exactly one active set of controls and one SystemDamage means that nothing from the
        // first stage is still running beside the second.
        Assert.Single(scene.FindObjectsOfType<PointerControls>(), c => c.GameObject.ActiveInHierarchy);
        Assert.Single(scene.FindObjectsOfType<SystemDamage>());

        Fall(again);
        Run(StageRound.ResultDelay + 0.2f);
        // Checked before the tap, so the request to quit can only come from Escape and not from
        // the earlier restart.
        Assert.False(Device.QuitRequested);
        Tap(Key.Escape);
        Assert.True(Device.QuitRequested);
    }

    /// <summary>
    /// Health is set to zero before the death is sent, so whatever reacts to the death already
    /// reads zero.
    /// </summary>
    static void Fall(Fighter fighter)
    {
        fighter.HP = 0f;
        fighter.sendDeath();
    }
}
