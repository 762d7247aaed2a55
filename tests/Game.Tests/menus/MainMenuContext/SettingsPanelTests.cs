/*
 * Drives the settings panel through its widgets and checks what reaches PrefsStorage, GlobalState
 * and the frame rate. The constructor opens the menu and the panel, so each test begins with the
 * settings showing over a fresh MenuHost. Most settings are expected to be saved as they change,
 * whereas the name is taken when the panel closes, which is why the name tests close it before
 * they look. The last test leaves the menu and builds the panel in a scene of its own.
 */
using Core.Storage;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace Game.Tests.MainMenuContext;

[Collection("Engine")]
public sealed class SettingsPanelTests : IDisposable
{
    private readonly MenuHost _menu = new();

    public SettingsPanelTests()
    {
        _menu.OpenMenu();
        _menu.Click("SettingsButton");
        _menu.Host.Step();
    }

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it follows whichever scene is loaded.
    /// </summary>
    private GameObject Panel => _menu.Find("SettingsPanel");

    private void Close()
    {
        _menu.Click("SettingsPanel/Panel/CloseButton");
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void TheNameIsTakenWhenThePanelClosesAndAnEmptiedFieldKeepsTheOldName()
    {
        Assert.True(Panel.ActiveSelf);
        var field = _menu.Get<InputField>("NameField");
        Assert.Equal("Player", field.Text);

        field.Text = "Marta";
        // Typing alone must not store anything: the key is still absent until the panel closes.
        Assert.False(PrefsStorage.ContainValue(PrefsKeys.PlayerName));
        Close();
        Assert.Equal("Marta", PrefsStorage.GetStringValue(PrefsKeys.PlayerName));
        Assert.Equal("Marta", _menu.Get<Text>("ProfileCard/PlayerName").Value);

        _menu.Click("SettingsButton");
        // Closing with an empty field leaves the stored name alone and writes it back into the
        // field, so "Marta" is expected in both places.
        field.Text = "";
        Close();
        Assert.Equal("Marta", GlobalState.Instance.PlayerName);
        Assert.Equal("Marta", field.Text);
    }

    [Fact]
    public void TheBackKeyClosesTheSettingsAsTheirButtonDoes()
    {
        _menu.Get<InputField>("NameField").Text = "Oskar";

        _menu.Host.PressKey(Key.Escape);

        Assert.False(Panel.ActiveSelf);
        Assert.Equal("Oskar", GlobalState.Instance.PlayerName);
    }

    [Fact]
    public void EachFrameRateSwitchAppliesAtOnceAndTheOneSwitchedOffAppliesNothing()
    {
        var fps30 = _menu.Get<Toggle>("FPS30Toggle");
        var fps60 = _menu.Get<Toggle>("FPS60Toggle");
        Assert.True(fps60.IsOn);
        Assert.False(fps30.IsOn);

        _menu.Host.Click(fps30.GameObject);
        // The saved id is 1 for 30 frames and 2 for 60, and switching one toggle on turns the
        // other off.
        Assert.Equal((1, 30, false), (MenuHost.Pref(PrefsKeys.FPSCountId), Application.TargetFrameRate, fps60.IsOn));

        _menu.Host.Click(fps60.GameObject);
        Assert.Equal((2, 60, false), (MenuHost.Pref(PrefsKeys.FPSCountId), Application.TargetFrameRate, fps30.IsOn));

        // Switched off by itself, outside the group, it changes nothing.
        fps60.Group = null;
        // The toggle goes from on to off here, so its change is raised while the saved id and the
        // rate must stay at 2 and 60.
        fps60.IsOn = false;
        Assert.Equal((2, 60), (MenuHost.Pref(PrefsKeys.FPSCountId), Application.TargetFrameRate));
    }

    [Fact]
    public void SteppingTheAvatarBelowZeroKeepsCountingAndStillShowsAPicture()
    {
        GlobalState.Instance.PlayerAvatarId = 1;
        var image = _menu.Get<Image>("PlayerAvatar");
        // From id 1 three presses give 0, -1 and -2, saved as they are without wrapping; the press
        // on Next then returns to -1.
        for (int expected = 0; expected >= -2; expected--)
        {
            _menu.Click("PrevAvatarButton");
            Assert.Equal(expected, MenuHost.Pref(PrefsKeys.PlayerAvatarId));
            // Comparing by reference relies on the generator handing out the same sprite object
            // for the same id.
            Assert.Same(PlayerAvatarGenerator.LoadPlayerAvatar(expected), image.Sprite);
        }
        _menu.Click("NextAvatarButton");
        Assert.Equal(-1, GlobalState.Instance.PlayerAvatarId);
    }

    [Fact]
    public void SpeedAspectAndCameraDistanceAreShownAndSavedAsTheyChange()
    {
        Assert.Equal((1f, 6f), (_menu.Get<Slider>("GameplaySpeed").Value, _menu.Get<Slider>("CameraDistance").Value));
        _menu.Get<Slider>("GameplaySpeed").Value = 1.5f;
        _menu.Get<Slider>("CameraDistance").Value = 8f;
        _menu.Host.Click(_menu.Find("ConstantAspectRatio"));

        Assert.Equal(1.5f, PrefsStorage.GetFloatValue(PrefsKeys.GameplaySpeed));
        Assert.Equal(8f, PrefsStorage.GetFloatValue(PrefsKeys.CameraDistance));
        Assert.True(PrefsStorage.GetBoolValue(PrefsKeys.ConstantAspectRatio));
    }

    [Fact]
    public void ThePanelBuiltOnAnotherScreenFindsItsAvatarPictures()
    {
        // Drops the registered resources and the generator's state left by the menu opened in the
        // constructor, so the panel has to obtain its pictures without them.
        Resources.ClearRegistered();
        PlayerAvatarGenerator.Reset();
        Scenes.Register("ChooserStandIn", () =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            // The global prefix is needed because MainMenuContext alone would resolve to this
            // test's own namespace, Game.Tests.MainMenuContext.
            global::MainMenuContext.MainMenuScene.BuildSettingsPanel(canvas.Transform).SetActive(true);
        });
        _menu.Host.LoadScene("ChooserStandIn");
        _menu.Host.Steps(2);

        Assert.Empty(_menu.Host.LogSink.Errors);
        Assert.Same(PlayerAvatarGenerator.LoadPlayerAvatar(GlobalState.Instance.PlayerAvatarId), _menu.Get<Image>("PlayerAvatar").Sprite);
    }
}
