/*
 * Builds the tournament builder in a scene made for the test, over the menu's room picture, and
 * draws it once per set of won tickets. Tickets go into GlobalState before the scene loads, then
 * the sliders are moved and the resulting locker is checked. The state is reset at both ends,
 * because it outlives the test.
 */
using GameScenes;
using Art;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using MainMenuContext;
using MultiplayerContext;
using Platform;
using Platform.MonoGame;
using Xunit.Abstractions;

namespace Rendering.Tests.MultiplayerContext;

/// <summary>The hosted-tournament builder drawn offscreen over the menu's room, with the lockers of two leagues.</summary>
public class BuilderShots(ITestOutputHelper output)
{
    /// <summary>
    /// Runs once with no tickets and once with 105 and 208. Each case has its own picture name, so
    /// the second does not overwrite the first.
    /// </summary>
    [Theory]
    [InlineData("builder-novice.png", new int[0])]
    [InlineData("builder-silver.png", new[] { 105, 208 })]
    public void TheBuilderLooksFinished(string picture, int[] tickets)
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        foreach (var ticket in tickets) GlobalState.Instance.AddWonTicket(ticket);
        // Filled by the scene's build callback, so it stays null until LoadScene has run that
        // callback.
        TournamentBuilder? builder = null;
        Scenes.Register("BuilderShot", () =>
        {
            new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
            new GameObject("Main Camera").AddComponent<Platform.Camera>(c => c.BackgroundColor = Palette.Backdrop);
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            // Created before the builder on the same canvas, so that the room lies behind it.
            var room = GameObject.CreateUI("Room", canvas.Transform);
            room.RectTransform!.StretchToParent();
            room.AddComponent<Image>(i => i.Sprite = MenuArt.Room());
            builder = TournamentBuilderPanel.Build(canvas.Transform);
        });
        host.LoadScene("BuilderShot");
        host.Steps(3);
        // Moved only after the panel has been built and stepped; the single step below lets the
        // builder respond before the locker is read.
        builder!.PlayersCountSlider!.Value = 10f;
        builder.PlayersSkillSlider!.Value = 60f;
        host.Step();
        // With ten players asked for, the locker's image must show in both cases, so tickets 105
        // and 208 do not lift this limit.
        Assert.True(builder.PlayersCountLocker!.Transform.Find(TournamentBuilder.LockerImageName)!.GameObject.ActiveSelf);

        var png = Offscreen.ArtifactPath(picture);
        Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        GlobalState.Reset();
    }
}
