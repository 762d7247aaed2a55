using Game.Tests.PokerPlayObject.PlayerContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.CurrentHandContext;

/// <summary>A table of players A, B, C... on seats 0, 1, 2... and a trade started on it.</summary>
internal sealed class TradeFixture
{
    public TradeFixture(int playerCount, CurrentHandTrade? trade = null, Func<int, IPlayer>? makePlayer = null)
    {
        Trade = trade ?? new CurrentHandTrade();
        Information = new PokerTableInformation { TableSeat = TableSeatHelper.InitalizeSeats(playerCount) };
        var seat = Information.TableSeat;
        for (int i = 0; i < playerCount; i++)
        {
            var player = makePlayer?.Invoke(i) ?? new FakePlayer();
            player.SetPlayerSeat(seat);
            Information.AddPlayer(seat, player);
            Players.Add(player);
            seat = seat.NextSeat!;
        }
        Trade.InitializeTrade(Information);
    }

    public PokerTableInformation Information { get; }

    public List<IPlayer> Players { get; } = new();

    public CurrentHandTrade Trade { get; }

    public IPlayer this[char name] => Players[name - 'A'];

    public string Name(IPlayer player) => ((char)('A' + Players.IndexOf(player))).ToString();

    /// <summary>Pot 0's players, like "AC".</summary>
    public string Names(IEnumerable<IPlayer> players) => string.Concat(players.Select(Name));

    /// <summary>Every pot as "chips:players", like "35:ABC 10:AC" for side pot then pot 0.</summary>
    public string Pots() => string.Join(" ", Enumerable.Range(0, Trade.GetBanksCount())
        .Select(i => Trade.GetTradeBank(i))
        .Select(b => $"{b.BankChipCount}:{Names(b.PlayersInBank)}"));

    /// <summary>
    /// Books answers like "A r10 B a5 C c10 A k D f" (raise, all-in, call, check, fold; chips added now).
    /// Each answer must come from the player whose turn it is.
    /// </summary>
    public void Play(string script)
    {
        var parts = script.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i += 2)
        {
            var player = this[parts[i][0]];
            Assert.False(Trade.IsTradeEnd(), $"the round ended before {parts[i]} {parts[i + 1]}");
            Assert.Equal(parts[i], Name(Trade.GetCurrTradePlayer()));
            Book(player, parts[i + 1]);
        }
    }

    public void Book(IPlayer player, string answer)
    {
        long chips = answer.Length > 1 ? long.Parse(answer[1..], System.Globalization.CultureInfo.InvariantCulture) : 0;
        switch (answer[0])
        {
            case 'r': Trade.PlayerRaise(player, chips); break;
            case 'a': Trade.PlayerAllIn(player, chips); break;
            case 'c': Trade.PlayerCall(player, chips); break;
            case 'k': Trade.PlayerCheck(player); break;
            case 'f': Trade.PlayerFold(player); break;
            default: throw new ArgumentException(answer);
        }
    }
}
