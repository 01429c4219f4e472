using System.Collections;

namespace Cellmunch.Game.Lobby.Tutorial;

/// <summary>Four slides that teach the controls.</summary>
[WindowTemplate("tutorial_window")]
public sealed partial class TutorialWindow : BaseWindow
{
    private const int _maxSlide = 4;
    private const float _paddingSlide = -Lessons.Width;
    private const string _dotNormal = "tutorial_slider_point";
    private const string _dotSelected = "tutorial_slider_point_current";
    private const string _showDevideButton = "ShowDevideButton";
    private const string _hideDevideButton = "HideDevideButton";
    private const string _showEjectButton = "ShowEjectButton";
    private const string _hideEjectButton = "HideEjectButton";
    private const float SlideSeconds = 0.4f;

    private int _currentSlide;
    private bool _blockSwipe;
    private Routine? sliding;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(closeButton, OnPressClose);
        SubscribeToEvent(leftSwipeButton, OnLeftSwipe);
        SubscribeToEvent(rightSwipeButton, OnRightSwipe);
        ResetSlide();
    }

    private void OnPressClose() => uiManager.HideWindow<TutorialWindow>(true);

    private void OnLeftSwipe()
    {
        if (!_blockSwipe && _currentSlide > 0)
            Swipe(toLeft: true);
    }

    private void OnRightSwipe()
    {
        if (_currentSlide == _maxSlide - 1)
            OnPressClose();
        else if (!_blockSwipe)
            Swipe(toLeft: false);
    }

    private void ResetSlide()
    {
        sliding?.Stop();
        (_blockSwipe, _currentSlide) = (false, 0);
        _lenta.At(0, 0);
        SelectDot(0);
        UpdateDesc();
        _insideAnimator.Play(_hideDevideButton, 1);
        _insideAnimator.Play(_hideEjectButton, 1);
    }

    private void Swipe(bool toLeft)
    {
        _currentSlide += toLeft ? -1 : 1;
        _blockSwipe = true;
        SelectDot(_currentSlide);
        sliding = StartRoutine(AnimateSlideCourutine(_lenta.LocalPosition.X, _currentSlide * _paddingSlide));
        HandleTutorialButtons(toLeft);
    }

    private void SelectDot(int slide)
    {
        for (var i = 0; i < _dots.Count; i++)
            _dots[i].SpriteName = i == slide ? _dotSelected : _dotNormal;
        leftSwipeButton.IsEnabled = slide > 0;
        rightSwipeIcon.SpriteName = slide == _maxSlide - 1 ? "icon_play" : "icon_arrow_right";
        lessons[slide].Rewind();
    }

    private void UpdateDesc()
    {
        for (var i = 0; i < _desc.Count; i++)
            _desc[i].SetActive(i == _currentSlide);
        descAnimationTarger.Scaled(1);
    }

    private void HandleTutorialButtons(bool toLeft) => _insideAnimator.Play(_currentSlide switch
    {
        1 => _showDevideButton,
        2 when toLeft => _hideEjectButton,
        3 => _showEjectButton,
        _ => _hideDevideButton,
    });

    /// <summary>While the strip moves, the old description shrinks away and the new one grows in its place.</summary>
    private IEnumerator AnimateSlideCourutine(float from, float to)
    {
        var motion = new CourutineLinearActionFloat(SlideSeconds, from, to);
        while (motion.Itterate())
        {
            _lenta.At(motion.Delta, 0);
            if (motion.Factor >= 0.5f)
                UpdateDesc();
            descAnimationTarger.Scaled(Math.Abs(1 - 2 * motion.Factor));
            yield return Wait.FixedStep;
        }
        _lenta.At(to, 0);
        UpdateDesc();
        _blockSwipe = false;
    }
}
