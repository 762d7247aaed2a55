/*
 * Steps an index through the roster in GlobalDataStorage and, for each click, builds that opponent
 * and sends its name, avatar and a fixed chip count to the seat display.
 */
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace MainMenuContext;

/// <summary>Developer screen: steps through the loaded roster and draws each opponent as a seat plate.</summary>
public sealed class TestAvatarUI : Platform.Component
{
    public const long ShownChips = 1000;
    public const int ShownSeat = 6;

    public Button? PrevButton;
    public Button? NextButton;
    private int _index;
    /// <summary>
    /// One seat serves every opponent, so each is drawn in the same place.
    /// </summary>
    private readonly TableSeat _seat = new(ShownSeat);

    public int Index => _index;

    protected override void Start()
    {
        PrevButton?.OnClick.AddListener(OnPrevClick);
        NextButton?.OnClick.AddListener(OnNextClick);
    }

    public void OnPrevClick() => Show(_index - 1);

    public void OnNextClick() => Show(_index + 1);

    private void Show(int index)
    {
        var roster = GlobalDataStorage.Instance.AIPlayerDescriptions;
        // Must come before the clamp: with no entries the upper bound would be -1, and Math.Clamp
        // throws when it lies below the lower.
        if (roster.Count == 0) return;
        // Stops at the ends without wrapping: with 5 entries, Next at index 4 stays at 4.
        _index = Math.Clamp(index, 0, roster.Count - 1);
        var description = roster[_index];
        var player = AIPlayerBuilder.BuildPlayer(description, ShownChips, description.Skill);
        PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, _seat, player.GetPlayerName(), ShownChips,
            player.GetPlayerAvatarId());
    }
}
