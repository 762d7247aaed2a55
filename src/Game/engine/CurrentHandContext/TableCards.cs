using Core.JSON;
using PokerPlayObject.PlayingDeckContext;
using UI.PlayUI;

namespace PokerPlayObject.CurrentHandContext;

/// <summary>The board: flop at positions 0-2, turn 3, river 4.</summary>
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

    /// <summary>Adds "TableCards" to the hand's node: the cards present, in position order.</summary>
    public void StoreState(JSONNode handNode)
    {
        var cards = new JSONArray();
        for (int i = 0; i < TableCardsCount; i++)
        {
            var card = GetTableCard(i);
            if (card is null) continue;
            var cardNode = new JSONObject();
            card.StoreState(cardNode);
            cards.Add(cardNode);
        }
        handNode.Add(TableCardsNode, cards);
    }

    /// <summary>
    /// Replaces the board with the saved one and shows it on <paramref name="cardsChannel"/>. Entries beyond the
    /// river are ignored.
    /// </summary>
    /// <exception cref="InvalidDataException">A saved card is not a card.</exception>
    public void RestoreState(JSONNode handNode, string cardsChannel)
    {
        Clear();
        var cards = handNode[TableCardsNode];
        if (!cards.IsArray) return;
        int position = 0;
        foreach (var cardNode in cards.Children)
        {
            if (position >= TableCardsCount) break;
            var card = PlayingCard.RestoreState(cardNode);
            switch (position)
            {
                case < 3:
                    _flop[position] = card;
                    break;
                case 3:
                    _turn = card;
                    PlayUIHelper.CreateTurnCard(cardsChannel, card);
                    break;
                default:
                    _river = card;
                    PlayUIHelper.CreateRiverCard(cardsChannel, card);
                    break;
            }
            position++;
        }
        if (_flop[0] is { } a && _flop[1] is { } b && _flop[2] is { } c) PlayUIHelper.CreateFlopCard(cardsChannel, a, b, c);
    }
}
