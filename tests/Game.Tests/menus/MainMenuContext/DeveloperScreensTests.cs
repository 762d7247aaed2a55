/*
 * Drives the avatar browser through a TestAvatarUI in the menu host and records the player info
 * events it raises. The seat, name, chips and avatar in those events show which roster entry was
 * drawn.
 */
using Core.Context;
using GlobalDataContext;
using MainMenuContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.MainMenuContext;

[Collection("Engine")]
public sealed class DeveloperScreensTests : IDisposable
{
    private readonly MenuHost _menu = new();

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void TheAvatarBrowserStaysWithinTheRosterAndDrawsEachEntryAtSeatSix()
    {
        var storage = GlobalDataStorage.Instance;
        storage.LoadAiPlayerDescriptions("Settings/PlayerSettings/AIPlayerDescriptionNew");
        var roster = storage.AIPlayerDescriptions;
        // With a single entry both ends of the roster would be the same, and the limits could not
        // be told apart.
        Assert.True(roster.Count > 1);
        var shown = new List<(int Seat, string? Name, long Chips, int Avatar)>();
        // Listening starts before the browser exists, so anything it drew on starting would be in
        // the count as well.
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.PlayerInfoEvent, value =>
        {
            var info = (PlayerInfoEventDTO)value!;
            shown.Add((info.PlayerSeat!.SeatId, info.PlayerName, info.ChipsCount, info.AvatarId));
            return false;
        });
        // The screen sits in a play scene, whose tournament settings every new player reads.
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings,
            _ => new StartTournamentSettingsDto { PlayerCardsCount = 2 });
        var browser = new GameObject("Browser").AddComponent<TestAvatarUI>();
        _menu.Host.Step();

        // Already at the first entry, Prev keeps index 0 but still draws.
        browser.OnPrevClick();
        Assert.Equal((0, roster[0].PlayerName), (browser.Index, shown[^1].Name));
        // Count - 1 clicks reach the last entry, so three more press against the end.
        for (int i = 0; i < roster.Count + 2; i++) browser.OnNextClick();

        Assert.Equal(roster.Count - 1, browser.Index);
        Assert.Equal((6, roster[^1].PlayerName, 1000L, roster[^1].AvatarId), shown[^1]);
        // One Prev and Count + 2 Next clicks give Count + 3 drawings: one per click, even at the
        // ends, and none from starting up.
        Assert.Equal(roster.Count + 3, shown.Count);
    }
}
