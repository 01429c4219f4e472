/*
 * Steers the slides. OnShow writes the texts for the controls in use and puts everything back to
 * the first slide. A press on an arrow goes to Swipe, which changes the slide number at once and
 * then starts the movement of the strip, the change of description and the split or eject button.
 * _blockSwipe is set until the strip has arrived, so that a second swipe cannot start in between.
 */
using System.Collections;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Lobby.Tutorial;

/// <summary>Four slides that teach the controls.</summary>
[WindowTemplate("tutorial_window", InBattle = true)]
public sealed partial class TutorialWindow : BaseWindow
{
    private const int _maxSlide = 4;
    /// <summary>
    /// The strip's X is the slide number times this, from 0 on the first slide to -2700 on the
    /// last.
    /// </summary>
    private const float _paddingSlide = -Lessons.Width;
    private const string _dotNormal = "tutorial_slider_point";
    private const string _dotSelected = "tutorial_slider_point_current";
    private const string _showDevideButton = "ShowDevideButton";
    private const string _hideDevideButton = "HideDevideButton";
    private const string _showEjectButton = "ShowEjectButton";
    private const string _hideEjectButton = "HideEjectButton";
    private const float SlideSeconds = 0.4f;

    [Inject] private readonly ExtendedCoroutineManager extendedCoroutineManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private int _currentSlide;
    private bool _blockSwipe;
    private Routine? sliding;
    /// <summary>
    /// Held so that a change of description still running can be stopped before another starts or
    /// the slides are reset.
    /// </summary>
    private IEnumerator? describing;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(closeButton, OnPressClose);
        SubscribeToEvent(leftSwipeButton, OnLeftSwipe);
        SubscribeToEvent(rightSwipeButton, OnRightSwipe);

        // A showing from the lobby counts too, so that a battle soon after does not teach the same again.
        playerModelManager.userInfoModel.tutorialWindowLastShownTime = TimeUtils.GetCurrentTimeSecondsUnix();
        // Done on every showing, because the player may have changed the controls since the last
        // one.
        DescribeControls();
        ResetSlide();
    }

    /// <summary>
    /// Without the joystick the cells head for the point clicked, and the picture shows that; a double click ejects
    /// only when the player wants it.
    /// </summary>
    private void DescribeControls()
    {
        var (useJoystick, doubleClick) = (playerProfileManager.UseJoystick, playerProfileManager.UseEjectOnDoubleClick);
        joystick.SetActive(useJoystick);
        pointer.SetActive(!useJoystick);
        // One key for each slide, in slide order.
        string[] keys =
        [
            useJoystick ? "[tutorial_move_text]" : "[tutorial_move_text_tap]",
            useJoystick ? "[tutorial_split_text]" : "[tutorial_split_text_tap]",
            "[tutorial_spike_text]",
            doubleClick ? "[tutorial_eject_text]" : "[tutorial_eject_text_key]",
        ];
        for (var i = 0; i < keys.Length; i++)
            _descTexts[i].Text = localizationStorage.Translate(keys[i]);
    }

    private void OnPressClose() => uiManager.HideWindow<TutorialWindow>(true);

    private void OnLeftSwipe()
    {
        if (!_blockSwipe && _currentSlide > 0)
            Swipe(toLeft: true);
    }

    private void OnRightSwipe()
    {
        // Tested before the block, so on the last slide the button closes the window even while
        // the strip is still moving.
        if (_currentSlide == _maxSlide - 1)
            OnPressClose();
        else if (!_blockSwipe)
            Swipe(toLeft: false);
    }

    private void ResetSlide()
    {
        // Both animations are stopped before the state is set by hand; one left from an earlier
        // showing would go on moving the strip or scaling the text. It could also have left the
        // description shrunk and the block set, hence the resets that follow.
        sliding?.Stop();
        extendedCoroutineManager.StopCoroutine(describing);
        descAnimationTarger.Scaled(1);
        (_blockSwipe, _currentSlide) = (false, 0);
        _lenta.At(0, 0);
        SelectDot(0);
        UpdateDesc();
        // Neither the split nor the eject button belongs to the first slide, so both are put away
        // whatever the last showing left.
        _insideAnimator.Play(_hideDevideButton, 1);
        _insideAnimator.Play(_hideEjectButton, 1);
    }

    private void Swipe(bool toLeft)
    {
        // Changed before anything starts, because the dots, the button states and the new
        // description all read it.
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
        // The left arrow is off on the first slide, and the right one turns into a play sign on
        // the last, where it closes the window.
        leftSwipeButton.IsEnabled = slide > 0;
        rightSwipeIcon.SpriteName = slide == _maxSlide - 1 ? "icon_play" : "icon_arrow_right";
        // The lesson starts from its beginning as it slides in.
        lessons[slide].Rewind();
    }

    private void UpdateDesc()
    {
        for (var i = 0; i < _desc.Count; i++)
            _desc[i].SetActive(i == _currentSlide);
    }

    /// <summary>
    /// Chosen by the slide arrived at. Forward, 1 shows split, 2 hides it and 3 shows eject;
    /// backward, 2 hides eject, 1 shows split and 0 hides it. Slide 2 needs the direction because a
    /// different button has to go each way.
    /// </summary>
    private void HandleTutorialButtons(bool toLeft) => _insideAnimator.Play(_currentSlide switch
    {
        1 => _showDevideButton,
        2 when toLeft => _hideEjectButton,
        3 => _showEjectButton,
        _ => _hideDevideButton,
    });

    private IEnumerator AnimateSlideCourutine(float from, float to)
    {
        extendedCoroutineManager.StopCoroutine(describing);
        // Runs beside the strip and takes as long, two halves of 0.2 seconds against 0.4.
        extendedCoroutineManager.StartCoroutine(describing = RunDescriptionChangeAnimation(), this, true);
        var motion = new CourutineLinearActionFloat(SlideSeconds, from, to);
        while (motion.Itterate())
        {
            _lenta.At(motion.Delta, 0);
            yield return Wait.FixedStep;
        }
        // Sets the exact end, whatever value the last step gave, and only then lets the next swipe
        // in.
        _lenta.At(to, 0);
        _blockSwipe = false;
    }

    /// <summary>While the strip moves, the old description shrinks away and the new one grows in its place.</summary>
    private IEnumerator RunDescriptionChangeAnimation()
    {
        // The first pass goes from full size to nothing, the second back again.
        foreach (var (from, to) in new[] { (Vector3.One, Vector3.Zero), (Vector3.Zero, Vector3.One) })
        {
            var scale = new CourutineLinearActionVector3(SlideSeconds / 2, from, to);
            while (scale.Itterate())
            {
                descAnimationTarger.Scaled(scale.Delta.X);
                yield return new WaitForFixedUpdateCM();
            }
            descAnimationTarger.Scaled(to.X);
            // After the first pass the text is at zero size, so the swap to the current slide is
            // not seen. After the second the call changes nothing unless the slide has changed.
            UpdateDesc();
        }
    }
}
