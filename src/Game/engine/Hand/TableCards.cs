using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext;

/// <summary>
/// The board: flop at positions 0-2, turn 3, river 4. Only the cards so far; the board's saved node
/// and its restore come with the rest of the hand state.
/// </summary>
public class TableCards
{
    public const string TableCardsNode = "TableCards";
    public const int TableCardsCount = 5;

    private readonly PlayingCard?[] _flop = new PlayingCard?[3];
    private PlayingCard? _turn;
    private PlayingCard? _river;

    /// <summary>None for a place not dealt yet and for any position outside 0-4.</summary>
    public PlayingCard? GetTableCard(int position) => position switch
    {
        0 or 1 or 2 => _flop[position],
        3 => _turn,
        4 => _river,
        _ => null,
    };

    public void SetFlopCards(PlayingCard? first, PlayingCard? second, PlayingCard? third)
    {
        _flop[0] = first;
        _flop[1] = second;
        _flop[2] = third;
    }

    public void SetTurnCard(PlayingCard? card) => _turn = card;

    public void SetRiverCard(PlayingCard? card) => _river = card;

    public void Clear()
    {
        Array.Clear(_flop);
        _turn = null;
        _river = null;
    }
}
