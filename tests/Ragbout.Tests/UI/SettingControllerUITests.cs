/*
 * Tests the settings behaviour together with what its flags reach: the saved file, the indicators,
 * the two controllers, the sounds, the coin rewards and the fighters' vibration. The constructor
 * redirects saved data to a temporary folder and builds the collaborators; Settings then wires a
 * SettingControllerUI to them and activates it. Tests that need stored data beforehand must write
 * it before calling Settings or before the first Step. Step advances the scene at 60 frames a
 * second, and InFile and Shown read back the results.
 */
using Ragbout.Data;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Data;
using Ragbout.Tests.Fighters;
using Ragbout.UI;
using Audio = Ragbout.UI.Audio;

namespace Ragbout.Tests.UI;

[Collection(nameof(DataFolderCollection))]
public sealed class SettingControllerUITests : ResetsProcessState, IDisposable
{
    const float Frame = 1f / 60f;

    readonly TempFolder folder = new();
    readonly Engine.Scene scene = new();
    readonly Audio audio;
    readonly Coins wallet;
    readonly GameObject right, left, rateBadge, likeBadge;
    readonly Dictionary<string, GameObject> indicators = new();

    /// <summary>
    /// The data folder and preference store are redirected before any component exists, so nothing
    /// here reads or writes the player's own data.
    /// </summary>
    public SettingControllerUITests()
    {
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        var sounds = scene.CreateObject("audio");
        // The object stays inactive until its sounds array is filled, so activation finds the
        // entries. The tests later rely on each entry having a source.
        sounds.SetActive(false);
        audio = sounds.AddComponent<Audio>();
        audio.sounds = [Entry("ori", loop: true), Entry("punch")];
        sounds.SetActive(true);
        wallet = scene.CreateObject("wallet").AddComponent<Coins>();
        right = scene.CreateObject("right controller");
        left = scene.CreateObject("left controller");
        rateBadge = scene.CreateObject("rate badge");
        likeBadge = scene.CreateObject("like badge");
    }

    /// <summary>
    /// The audio object is destroyed and one more frame runs while the temporary folder still
    /// exists, since a frame may write the settings file. Deleting the folder first would leave
    /// that write without a place to go.
    /// </summary>
    public void Dispose()
    {
        scene.Destroy(audio.GameObject);
        scene.Tick(Frame);
        folder.Dispose();
    }

    /// <summary>
    /// The clip holds SampleRate zero samples: silent, yet long enough to be still playing a frame
    /// after it starts.
    /// </summary>
    static Sound Entry(string name, bool loop = false) =>
        new() { name = name, clip = new AudioClip(name, new float[AudioClip.SampleRate]), loop = loop };

    /// <summary>The settings behaviour with its assets' flags: sound on, vibration on, right-handed.</summary>
    SettingControllerUI Settings()
    {
        var go = scene.CreateObject("settings");
        // AddComponent on an active object could run the behaviour before its references are set.
        // Wiring it while inactive and activating last lets activation apply the saved flags to
        // real targets.
        go.SetActive(false);
        var s = go.AddComponent<SettingControllerUI>();
        (s.audio, s.coins, s.RightController, s.LeftController) = (audio, wallet, right, left);
        (s.numberCoinsRate, s.numberCoinsLike) = (rateBadge, likeBadge);
        s.onSound = Indicator("onSound");
        s.onSound1 = Indicator("onSound1");
        s.offSound = Indicator("offSound");
        s.offSound1 = Indicator("offSound1");
        s.onVibration = Indicator("onVibration");
        s.onVibration1 = Indicator("onVibration1");
        s.offVibration = Indicator("offVibration");
        s.offVibration1 = Indicator("offVibration1");
        s.onLeftC = Indicator("onLeftC");
        s.onLeftC1 = Indicator("onLeftC1");
        s.offLeftC = Indicator("offLeftC");
        s.offLeftC1 = Indicator("offLeftC1");
        go.SetActive(true);
        return s;
    }

    /// <summary>
    /// Also registers the object under its name, because Shown finds it by building that name
    /// again: "on" + "Sound" + "1" gives onSound1. A renamed indicator would make Shown throw for a
    /// missing key.
    /// </summary>
    GameObject Indicator(string name) => indicators[name] = scene.CreateObject(name);

    void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) scene.Tick(Frame);
    }

    string SettingPath => SaveSystem.PathOf(SaveSystem.SettingFile);

    (bool, bool, bool) InFile()
    {
        // Call it only once a settings file is expected: a null result fails here with a null
        // reference instead of a readable assertion.
        var data = SaveSystem.LoadSetting()!;
        return (data.sounds, data.Vibration, data.leftC);
    }

    /// <summary>Which of the four indicators of a switch are shown: on, on1, off, off1.</summary>
    (bool, bool, bool, bool) Shown(string name) =>
        (indicators["on" + name].ActiveSelf, indicators["on" + name + "1"].ActiveSelf,
            indicators["off" + name].ActiveSelf, indicators["off" + name + "1"].ActiveSelf);

    /// <summary>
    /// Each row names a method and the sounds, vibration and leftC values expected after it.
    /// Starting from true, true, false, a row changes just one flag, so a switch that disturbs
    /// another flag fails.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Operations => new()
    {
        { nameof(SettingControllerUI.Mute), false, true, false },
        { nameof(SettingControllerUI.TurnOffVibration), true, false, false },
        { nameof(SettingControllerUI.TurnOnLeftController), true, true, true },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_switch_sets_its_indicators_its_effect_and_the_saved_flags_and_the_next_frames_keep_it(string operation,
        bool sounds, bool vibration, bool leftC)
    {
        var settings = Settings();
        Step();
        // GetMethod finds public methods only and throws if the name is overloaded, so the
        // operations must stay public, with one version and no parameters.
        typeof(SettingControllerUI).GetMethod(operation)!.Invoke(settings, null);
        // Three more frames run before the checks, so a per-frame update that put the old flag
        // back would be noticed.
        Step(3);

        Assert.Equal((sounds, vibration, leftC), (settings.Sounds, settings.Vibration, settings.LeftC));
        Assert.Equal((sounds, vibration, leftC), InFile());
        Assert.Equal((sounds, sounds, !sounds, !sounds), Shown("Sound"));
        Assert.Equal((vibration, vibration, !vibration, !vibration), Shown("Vibration"));
        Assert.Equal((leftC, leftC, !leftC, !leftC), Shown("LeftC"));
        Assert.Equal((leftC, !leftC), (left.ActiveSelf, right.ActiveSelf));
        // The source's Mute is the inverse of the flag: with sounds false, both entries must
        // report Mute true.
        Assert.All(audio.sounds, s => Assert.Equal(!sounds, s.source!.Mute));
    }

    [Fact]
    public void Switching_back_on_undoes_each_switch()
    {
        var settings = Settings();
        settings.Mute();
        settings.TurnOffVibration();
        settings.TurnOnLeftController();
        // A frame passes with the three switches changed, so the second half starts from applied
        // and saved values, not from the defaults.
        Step();

        settings.OffMute();
        settings.TurnOnVibration();
        settings.TurnOffLeftController();
        Step();

        Assert.Equal((true, true, false), InFile());
        Assert.Equal((true, true, false, false), Shown("Sound"));
        Assert.Equal((false, true), (left.ActiveSelf, right.ActiveSelf));
        Assert.All(audio.sounds, s => Assert.False(s.source!.Mute));
    }

    [Fact]
    public void Without_a_settings_file_the_flags_keep_their_defaults_and_are_written_in_the_first_frame()
    {
        Assert.False(File.Exists(SettingPath));

        var settings = Settings();
        Step();

        Assert.Equal((true, true, false), (settings.Sounds, settings.Vibration, settings.LeftC));
        Assert.Equal((true, true, false), InFile());
    }

    [Fact]
    public void The_saved_flags_apply_before_the_first_frame()
    {
        // Saved before Settings is called, and no Step follows, so the flags, controllers and
        // mutes checked below can only come from activation.
        SaveSystem.SaveSetting(sounds: false, vibration: false, leftC: true);

        var settings = Settings();

        Assert.Equal((false, false, true), (settings.Sounds, settings.Vibration, settings.LeftC));
        Assert.Equal((true, false), (left.ActiveSelf, right.ActiveSelf));
        Assert.All(audio.sounds, s => Assert.True(s.source!.Mute));
    }

    [Fact]
    public void The_file_is_not_rewritten_while_nothing_changes_and_is_in_the_frame_a_flag_does()
    {
        var settings = Settings();
        Step();
        // Deleting the file turns it into a probe: if it is still absent after 30 idle frames,
        // nothing was written in them.
        File.Delete(SettingPath);

        Step(30);
        Assert.False(File.Exists(SettingPath));

        // No Step stands between this call and the read, so the save has to happen inside Mute
        // itself.
        settings.Mute();
        Assert.Equal((false, true, false), InFile());
    }

    [Fact]
    public void A_damaged_settings_file_gives_the_defaults_and_a_log_line()
    {
        File.WriteAllBytes(SettingPath, [1, 2, 3, 4, 5]);
        // Capturing starts before Settings, because the damaged file may already be read, and
        // logged, during activation.
        using var log = Debug.Capture();

        var settings = Settings();
        Step();

        Assert.Equal((true, true, false), (settings.Sounds, settings.Vibration, settings.LeftC));
        Assert.Contains(log.Lines, line => line.Contains(SaveSystem.SettingFile));
        // The first frame also replaces the damaged bytes with a readable file holding the
        // defaults.
        Assert.Equal((true, true, false), InFile());
    }

    [Fact]
    public void Muted_sounds_stay_silent_also_when_played_after_the_mute()
    {
        var settings = Settings();
        settings.Mute();
        Step();

        audio.PlaySound("punch");
        Step();

        // Index 1 is "punch", by the order of the array in the constructor. It must be playing and
        // muted at once: muting silences a sound without preventing its start.
        var punch = audio.sounds[1].source!;
        Assert.True(punch.IsPlaying);
        Assert.True(punch.Mute);
        Assert.True(audio.sounds[0].source!.Mute);
    }

    [Fact]
    public void A_claimed_rating_pays_nothing_and_hides_its_badge_until_the_reset_switch_offers_it_again()
    {
        // The wallet already exists here, but no frame has run, which is early enough for it to
        // offer 0 for the rating. Claims are stored as the texts "true" and "false".
        PreferenceStore.SetString(PrefKeys.Rate, "true");
        var settings = Settings();
        Step();

        Assert.Equal(0, wallet.rateCoins);
        Assert.False(rateBadge.ActiveSelf);
        Assert.Equal(1000, wallet.likeCoins);
        // Comparing against the balance read just before the call keeps the check independent of
        // any starting amount.
        var before = PreferenceStore.GetInt(PrefKeys.AllCoins);
        wallet.Rate();
        Assert.Equal(before, PreferenceStore.GetInt(PrefKeys.AllCoins));

        // The flag is only set here; the reset takes place by the end of the next frame, and it
        // restores both rewards, not just the claimed one.
        settings.ResetALL = true;
        Step();

        Assert.Equal("false", PreferenceStore.GetString(PrefKeys.Rate));
        Assert.Equal("false", PreferenceStore.GetString(PrefKeys.Like));
        Assert.Equal((1000, 1000), (wallet.rateCoins, wallet.likeCoins));
        Assert.True(rateBadge.ActiveSelf);
        Assert.True(likeBadge.ActiveSelf);
    }

    [Fact]
    public void The_rating_and_fan_page_rewards_are_paid_once()
    {
        Settings();
        Step();

        wallet.Rate();
        wallet.LikeFanpage();
        Step();
        // The second round must add nothing: 1000 + 1000 = 2000, where a repeated payment would
        // give up to 4000.
        wallet.Rate();
        wallet.LikeFanpage();

        Assert.Equal(2000, PreferenceStore.GetInt(PrefKeys.AllCoins));
        Assert.False(rateBadge.ActiveSelf);
        Assert.False(likeBadge.ActiveSelf);
    }

    [Fact]
    public void The_vibration_switch_reaches_the_player_fighter_also_one_spawned_after_the_change()
    {
        var settings = Settings();
        var fighter = Rigs.Player(scene, "Head");
        fighter.setting = settings;
        Step();
        Assert.True(fighter.Activevibration);

        settings.TurnOffVibration();
        Step();
        Assert.False(fighter.Activevibration);

        // Spawned after the switch was turned off, this fighter can learn the value only from the
        // settings it is given, not from a change it witnessed.
        var later = Rigs.Player(scene, "Head");
        later.setting = settings;
        Step();
        Assert.False(later.Activevibration);
    }
}
