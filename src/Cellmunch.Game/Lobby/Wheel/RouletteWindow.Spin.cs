/*
 * Runs the animation and the server's work side by side. OnPlay starts the moves and asks for the
 * spin, then for fresh wheel data; once both are in, OnDataAfterSpin sets _victorySlot, which
 * Moves has been circling for. The winner's animation ends in OnAnimationDone, which gives the
 * controls back and shows the cached data. If the answers take too long, OnFrame stops the spin
 * and closes the window.
 */
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Device.Sound;

namespace Cellmunch.Game.Lobby.Wheel;

/// <summary>A spin: the light sets off at once, and slows down onto the winner when the server has named it.</summary>
public sealed partial class RouletteWindow
{
    private const int _aSlotsToPass = 40, _aBlinkToBlink = 15;
    private const float _aTimeStep0 = 0.02f, _aTimeStep2 = 0.02f, _aTimeStep3 = 0.1f;
    private const double AnswerSeconds = 10;

    /// <summary>
    /// Extra seconds per step over the slowdown; halfway it adds 0.01, for a wait of 0.03.
    /// </summary>
    private static readonly Curve _slowdownCurve = new((0, 0), (0.5f, 0.01f), (0.75f, 0.06f), (0.9f, 0.18f), (1, 0.5f));

    private Routine? wheelAnimation;
    private int _victorySlot = NoSlot, _victoryId = -2, _aSelectedSlot;
    private RouletteSpinServerRequestArgs _chachedSpinData = new();
    private RouletteServerRequestArgs _chachedServerData = new();
    private bool _waitingResult;
    private double _waitngTimer;

    public void OnAnimationDone()
    {
        UpdateControlsActive(true);
        // The data was held back until now, so the result does not show before the wheel stops.
        OnWheelData(_chachedServerData);
    }

    protected override void OnFrame()
    {
        // The time runs down only while waiting, and one allowance covers both requests.
        if (!_waitingResult || (_waitngTimer -= App.Time.Delta) >= 0)
            return;
        StopSpin();
        GiveUp();
    }

    private void OnPlay()
    {
        // Hides the close and play buttons, so no second spin can start during this one.
        UpdateControlsActive(false);
        ResetISlottems();
        _victorySlot = _lastSelected = NoSlot;
        wheelAnimation = StartRoutine(Moves().SelectMany(Pause).GetEnumerator());
        // Takes the ticket off the display at once; the server's number replaces it in
        // OnWheelData.
        UpdateTickets(_tickets - 1);
        // Has to precede the request, whose callbacks do nothing further once the wait is over.
        StartWaitingResult();
        serverApiManager.wheelSpinRequest.RequestWheelSpin(spin =>
        {
            _chachedSpinData = spin;
            if (_waitingResult)
                serverApiManager.rouletteDataRequest.RequestWheelData(OnDataAfterSpin);
        });
    }

    private void OnDataAfterSpin(RouletteServerRequestArgs answer)
    {
        if (!_waitingResult)
            return;
        _chachedServerData = answer;
        StopWaitingResult();
        // A slot outside the wheel counts as a failed spin, since Moves would never meet it.
        if (_chachedSpinData is { isSuccess: true, slot: >= 0 and var slot } && slot < _slotItems.Count)
        {
            (_victorySlot, _victoryId) = (slot, _chachedSpinData.id);
            return;
        }
        StopSpin();
        // A failed answer is left to OnWheelData, which apologises itself; doing it here too would
        // show two notices.
        if (answer.isSuccess)
            Apologise(this);
        // No prize animation will run to make this call.
        OnAnimationDone();
    }

    private void StartWaitingResult() => (_waitingResult, _waitngTimer) = (true, AnswerSeconds);

    private void StopWaitingResult() => _waitingResult = false;

    private void ResetISlottems()
    {
        foreach (var slot in _slotItems)
            slot.Reset();
    }

    private void StopSpin()
    {
        StopWaitingResult();
        wheelAnimation?.Stop();
        foreach (var slot in _slotItems)
            slot.StopWin();
    }

    /// <summary>Makes the moves of one spin, and yields the seconds to wait before each next one.</summary>
    private IEnumerable<float> Moves()
    {
        // Not zero here: UpdateTickets enables the play button only when there are sectors.
        var count = _slotItems.Count;
        _aSelectedSlot = 0;
        // Circles until the winner is exactly forty steps ahead. With 12 sectors and winner 7 it
        // leaves at 3, since (3 + 40) % 12 = 7.
        do
        {
            yield return _aTimeStep0;
            NextSlot();
        }
        while (_victorySlot == NoSlot || (_aSelectedSlot + _aSlotsToPass) % count != _victorySlot);

        for (var _aPassedSlots = 0f; _aPassedSlots < _aSlotsToPass; _aPassedSlots++)
        {
            yield return _slowdownCurve.Evaluate(_aPassedSlots / _aSlotsToPass) + _aTimeStep2;
            NextSlot();
            // Only the last twenty steps make a sound.
            if (_aPassedSlots >= _aSlotsToPass / 2)
                soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.ButtonTap);
        }

        Celebrate();
        // Counts from 14 down to 0, so the lamps both start and end lit, over about 1.5 seconds.
        for (var _aBlinked = _aBlinkToBlink - 1; _aBlinked >= 0; _aBlinked--)
        {
            foreach (var slot in _slotItems)
                slot.SetLight(_aBlinked % 2 == 0);
            yield return _aTimeStep3;
        }
        // Lets ShowSlots select the winner again after the reload has reset the sectors.
        _lastSelected = _victorySlot;
        _slotItems[_victorySlot].AnimateWin(_victoryId);
    }

    /// <summary>
    /// Rounds down and adds one, so even a wait of zero takes a step: 2.5 steps become 3.
    /// </summary>
    private static IEnumerable<Wait> Pause(float seconds) =>
        Enumerable.Repeat(Wait.FixedStep, (int)(seconds / Time.FixedStep) + 1);

    // The lamp runs against the selection.
    private void NextSlot()
    {
        var count = _slotItems.Count;
        _aSelectedSlot = (_aSelectedSlot + 1) % count;
        foreach (var (i, slot) in _slotItems.Index())
        {
            slot.SetSelected(i == _aSelectedSlot);
            // With 12 sectors, selection 3 lights lamp 9; the modulo brings selection 0 back to
            // lamp 0 instead of 12.
            slot.SetLight(i == (count - _aSelectedSlot) % count);
        }
    }
}
