using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace MainMenuContext;

/// <summary>The menu's card of the player: portrait, name and the four wallets, following the settings as they change.</summary>
public sealed class PlayerProfileCard : Platform.Component
{
    private static readonly CurrencyType[] Currencies = { CurrencyType.Dollar, CurrencyType.Euro, CurrencyType.Pound, CurrencyType.Yen };

    public Image? Avatar;
    public Text? PlayerName;
    /// <summary>One text per currency, in the order Dollar, Euro, Pound, Yen.</summary>
    public Text?[] Balances = new Text?[4];
    private int _shownAvatar = int.MinValue;
    private string? _shownName;

    protected override void OnEnable()
    {
        var state = GlobalState.Instance;
        for (int i = 0; i < Currencies.Length && i < Balances.Length; i++)
            if (Balances[i] is { } text)
                text.Value = CurrencyPresentation.GetCurrencyPresentation(Currencies[i]) + " "
                    + PokerNumberFormatter.GetFormattedNumber(state.GetMoneyAmount(Currencies[i]));
        Refresh();
    }

    // Compared by reference and number only, so a frame without change costs nothing.
    protected override void Update() => Refresh();

    private void Refresh()
    {
        var state = GlobalState.Instance;
        if (!ReferenceEquals(state.PlayerName, _shownName))
        {
            _shownName = state.PlayerName;
            if (PlayerName != null) PlayerName.Value = _shownName;
        }
        if (state.PlayerAvatarId != _shownAvatar)
        {
            _shownAvatar = state.PlayerAvatarId;
            if (Avatar != null) Avatar.Sprite = PlayerAvatarGenerator.LoadPlayerAvatar(_shownAvatar);
        }
    }
}
