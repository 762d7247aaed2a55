/*
 * Keeps one bet label and one win label per seat and moves them between seat and pot. ShowBet
 * creates or updates a bet label, BetsToBank sends them all to the pot and drops them on arrival,
 * and BankToPlayer flies a new win label out, which stays until RemoveWinLabels. All flights share
 * the container's move ring and the one pot point from SinglePotPoint.
 */
using System.Numerics;
using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>Bet labels and the chips flying between the seats and the pot.</summary>
public sealed partial class PlayerInfoContainer
{
    private void ShowBet(TableSeat seat, long chips)
    {
        if (!_betLabels.TryGetValue(seat, out var label))
        {
            _layout ??= ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
            // Direction 1 picks the left-hand template and every other value the first one.
            // Template and position are chosen only when the label is created; later bets of the
            // seat change just its text and visibility.
            int direction = _layout.GetBetDir(seat.SeatId);
            label = CreateLabel(ChipsPrefab[direction is 1 ? 1 : 0]);
            ScreenPoint.Place(label.GameObject, _layout.PlayerBetPosition[seat.SeatId]);
            _betLabels[seat] = label;
        }
        label.SetText(PokerNumberFormatter.GetChipsFormattedCount(chips));
        // A bet of 0 hides the label but keeps it in the map, so the seat's next bet reuses it.
        label.GameObject.SetActive(chips > 0);
    }

    private static Vector2 SinglePotPoint()
    {
        var table = ZEPQuestionSystem.Instance.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);
        var screen = ScreenPoint.Of(table.GetTableBankPosition(1, 0));
        return new Vector2(screen.X, screen.Y);
    }

    private void BetsToBank()
    {
        if (_betLabels.Count == 0) return;
        var target = SinglePotPoint();
        float time = GlobalDataStorage.Instance.AnimationWaitDescription.ChipsToBankTime;
        // A move taken from the ring may finish an earlier one, which edits the map: walk a copy.
        _seatScratch.Clear();
        _seatScratch.AddRange(_betLabels.Keys);
        foreach (var owner in _seatScratch)
        {
            // The copy may name a seat whose label an earlier turn of this loop has already
            // removed.
            if (!_betLabels.TryGetValue(owner, out var moving)) continue;
            _moves.Move(moving.GameObject, target, time, () =>
            {
                // Removes the entry only while it still holds the label that arrived, so a newer
                // label of the same seat keeps its place.
                if (_betLabels.TryGetValue(owner, out var current) && current == moving) _betLabels.Remove(owner);
                GameObject.Destroy(moving.GameObject);
            });
        }
        _seatScratch.Clear();
    }

    private void BankToPlayer(TableSeat seat, long chips)
    {
        _layout ??= ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
        var start = SinglePotPoint();
        var targetScreen = ScreenPoint.Of(_layout.PlayerBetPosition[seat.SeatId]);
        // The old label must go before its entry is replaced, or RemoveWinLabels could no longer
        // reach it.
        if (_winLabels.Remove(seat, out var old)) GameObject.Destroy(old.GameObject);
        var label = CreateLabel(ChipsPrefab[0]);
        label.Transform.Position = new Vector3(start, 0f);
        label.SetText(PokerNumberFormatter.GetChipsFormattedCount(chips));
        _winLabels[seat] = label;
        // No completion callback here: the label rests at the seat's bet position after the
        // flight.
        _moves.Move(label.GameObject, new Vector2(targetScreen.X, targetScreen.Y),
            GlobalDataStorage.Instance.AnimationWaitDescription.BankToPlayerAnimTime);
    }

    private void RemoveWinLabels()
    {
        foreach (var label in _winLabels.Values) GameObject.Destroy(label.GameObject);
        _winLabels.Clear();
    }
}
