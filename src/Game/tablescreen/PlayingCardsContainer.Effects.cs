/*
 * Takes cards off the table and changes their alpha when OnCards passes on a command; the
 * card-count reload also empties the table through it. Hole cards sit in one dictionary per card
 * index, keyed by seat, and board cards in an array of five. A card taken off leaves its slot and
 * normally joins the spares that TakeCard draws from, so a slot must not keep pointing to it.
 */
using System.Numerics;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>Folding, dimming, lighting and removing cards.</summary>
public sealed partial class PlayingCardsContainer
{
    private void Fold(TableSeat seat)
    {
        float time = GlobalDataStorage.Instance.AnimationWaitDescription.CardFoldTime;
        for (int i = 0; i < _holeCards.Length; i++)
        {
            // Emptied before the animation ends, so the seat counts as cardless at once; a seat
            // without this card is skipped.
            if (!_holeCards[i].Remove(seat, out var card)) continue;
            var position = card.Transform.Position;
            _fades.FadeOut(card, time);
            // A card at y 1.0 rises to 1.6 while it fades; the callback then puts it among the
            // spares.
            _moves.Move(card, new Vector2(position.X, position.Y + FoldRise), time,
                _kept.TryGetValue(card, out var kept) ? kept.PutAwayWhenFolded : null);
        }
    }

    // The end of a hand keeps its cards for the next deals; a new card count starts afresh.
    private void DestroyHoleCards(bool keep)
    {
        foreach (var slots in _holeCards)
        {
            foreach (var card in slots.Values)
                if (keep) PutAway(card);
                else Destroy(card);
            // A stale entry could point to a card since dealt to another seat.
            slots.Clear();
        }
    }

    private void DestroyBoard(bool keep)
    {
        for (int i = 0; i < _board.Length; i++)
        {
            if (_board[i] is { } card)
                if (keep) PutAway(card);
                else Destroy(card);
            _board[i] = null;
        }
    }

    private void DimAll()
    {
        foreach (var slots in _holeCards)
            foreach (var card in slots.Values) SetAlpha(card, DimmedAlpha);
        foreach (var card in _board) SetAlpha(card, DimmedAlpha);
    }

    /// <summary>
    /// Raises alpha only, so losers stay as dim as DimAll left them. Out-of-range indexes and seats
    /// whose cards are gone are skipped.
    /// </summary>
    private void LightWinners(WinnerCardsEventDTO? winners)
    {
        if (winners == null) return;
        foreach (var hole in winners.WinHandSeats)
            if (hole.CardPosition >= 0 && hole.CardPosition < _holeCards.Length && _holeCards[hole.CardPosition].TryGetValue(hole.Seat, out var card))
                SetAlpha(card, LitAlpha);
        foreach (int index in winners.WinTableCards)
            if (index >= 0 && index < _board.Length) SetAlpha(_board[index], LitAlpha);
    }

    private void MarkExchange(TableSeat seat, List<int>? positions)
    {
        if (positions == null)
        {
            Log.Warning("NULL EXCHANGE CARDS!!!!");
            return;
        }
        // Positions index the slots directly, so each must be below HoleCardCount.
        foreach (int index in positions)
            if (_holeCards[index].TryGetValue(seat, out var card)) SetAlpha(card, DimmedAlpha);
    }

    private void DestroyByPositions(TableSeat seat, List<int>? positions)
    {
        if (positions == null) return;
        // Frees just these indexes, for PlaceHoleCard to fill again.
        foreach (int index in positions)
            if (_holeCards[index].Remove(seat, out var card)) PutAway(card);
    }

    /// <summary>Only the alpha changes, so a card keeps its tint.</summary>
    private static void SetAlpha(GameObject? card, float alpha)
    {
        // Empty board slots arrive here as null.
        if (card == null || card.IsDestroyed) return;
        var renderer = card.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Color = renderer.Color.WithAlpha(alpha);
    }
}
