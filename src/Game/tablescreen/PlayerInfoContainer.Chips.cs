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
            // A seat's label comes back from the pot for the next street instead of a new one being built; it goes
            // last among its siblings, where a new one would have been drawn.
            if (_betFlights.TryGetValue(seat, out var flight) && !flight.Label.GameObject.IsDestroyed)
            {
                label = flight.Label;
                label.Transform.SetAsLastSibling();
            }
            else
            {
                int direction = _layout.GetBetDir(seat.SeatId);
                label = CreateLabel(ChipsPrefab[direction is 1 ? 1 : 0]);
                _betFlights[seat] = new BetFlight(this, seat, label);
            }
            ScreenPoint.Place(label.GameObject, _layout.PlayerBetPosition[seat.SeatId]);
            _betLabels[seat] = label;
        }
        label.SetText(PokerNumberFormatter.GetChipsFormattedCount(chips));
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
            if (!_betLabels.TryGetValue(owner, out var moving)) continue;
            _moves.Move(moving.GameObject, target, time, _betFlights[owner].Landed);
        }
        _seatScratch.Clear();
    }

    /// <summary>A seat's bet label with the one callback that puts it away when it reaches the pot.</summary>
    private sealed class BetFlight
    {
        public readonly TableLabel Label;
        public readonly Core.Context.Jobs.JobDoneEvent Landed;

        public BetFlight(PlayerInfoContainer owner, TableSeat seat, TableLabel label)
        {
            Label = label;
            Landed = () =>
            {
                if (owner._betLabels.TryGetValue(seat, out var current) && current == label) owner._betLabels.Remove(seat);
                if (!label.GameObject.IsDestroyed) label.GameObject.SetActive(false);
            };
        }
    }

    private void BankToPlayer(TableSeat seat, long chips)
    {
        _layout ??= ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
        var start = SinglePotPoint();
        var targetScreen = ScreenPoint.Of(_layout.PlayerBetPosition[seat.SeatId]);
        if (_winLabels.Remove(seat, out var old)) PutAwayWinLabel(old);
        var label = TakeWinLabel();
        label.Transform.Position = new Vector3(start, 0f);
        label.SetText(PokerNumberFormatter.GetChipsFormattedCount(chips));
        _winLabels[seat] = label;
        _moves.Move(label.GameObject, new Vector2(targetScreen.X, targetScreen.Y),
            GlobalDataStorage.Instance.AnimationWaitDescription.BankToPlayerAnimTime);
    }

    private void RemoveWinLabels()
    {
        foreach (var label in _winLabels.Values) PutAwayWinLabel(label);
        _winLabels.Clear();
    }

    // The win labels of one hand are put away for the next hands' wins instead of being destroyed and built again;
    // the one put away last is taken last, so a label still flying to its seat is not taken while another waits.
    private void PutAwayWinLabel(TableLabel label)
    {
        if (label.GameObject.IsDestroyed) return;
        label.GameObject.SetActive(false);
        _spareWinLabels.Enqueue(label);
    }

    private TableLabel TakeWinLabel()
    {
        while (_spareWinLabels.TryDequeue(out var spare))
        {
            if (spare.GameObject.IsDestroyed) continue;
            spare.GameObject.SetActive(true);
            // Drawn over what came before it, as a new label would be.
            spare.Transform.SetAsLastSibling();
            return spare;
        }
        return CreateLabel(ChipsPrefab[0]);
    }
}
