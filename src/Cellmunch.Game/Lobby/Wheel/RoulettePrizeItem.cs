/*
 * Shows one collection, with a stage picked by the player that may differ from the one being
 * collected. SetupPrize comes once and creates the dots and titles; UpdateModel then replaces the
 * data and reuses them. Both end in SelectItem, which redraws everything that depends on the
 * chosen stage. Taking a prize is left to the window, whose reload comes back through UpdateModel.
 */
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Wheel;

/// <summary>The card of one collection: a chain of hats, shown one at a time, and the progress towards the next.</summary>
public sealed partial class RoulettePrizeItem : BaseView
{
    /// <summary>
    /// The counter is a percentage: 40 fills 0.4 of the bar, and 100 swaps the bar for the take
    /// button.
    /// </summary>
    private const int Complete = 100;

    /// <summary>
    /// Run parallel to stages: the same index means the same stage in all three lists.
    /// </summary>
    private readonly List<Widget> _dots = [];
    private readonly List<RoulettePrizeTitle> _titles = [];
    private RouletteModelPrize _data = new();
    private List<RouletteModelPrizeItem> stages = [];
    private double _time;
    private string _type = "";
    private int _id, _progressCounter, _selectedItem;

    /// <summary>The stage being collected: the first that is not owned, or else the last.</summary>
    private int _actualItem => stages.FindIndex(stage => !stage.isPrizeHave) is >= 0 and var index ? index : stages.Count - 1;

    public RouletteModelPrize GetModel() => _data;

    public bool IsHasId(int id) => id == _id;

    public Vector2 GetGlobalIconPosition() => _textureIcon.Position;

    /// <summary>
    /// Needs at least one stage, as _actualItem is -1 for an empty list; ShowCollections filters
    /// such prizes out.
    /// </summary>
    public void SetupPrize(RouletteModelPrize data)
    {
        Take(data);
        foreach (var (i, stage) in stages.Index())
            AddStage(i, stage.title);
        SelectItem(_actualItem);
    }

    /// <summary>Stays on the stage that the player is looking at, unless a new one has become current.</summary>
    public void UpdateModel(RouletteModelPrize data)
    {
        Log.Info("Roulette Prize Item MOdel Updated");
        // Must be read before Take replaces the stages it is worked out from.
        var before = _actualItem;
        Take(data);
        // A player looking at stage 0 while stage 2 is collected stays on 0; once stage 2 is
        // owned, the card turns to stage 3.
        SelectItem(_actualItem == before ? _selectedItem : _actualItem);
    }

    protected override void OnFrame()
    {
        // Counts down locally in seconds and stops at zero; each new answer sets it afresh.
        _time = Math.Max(0, _time - App.Time.Delta);
        _labelTimer.Text =
            localizationStorage.TranslateAndFormat("[roulette_prize_item_until]", TimeUtils.StringifyTime(_time * 1000));
        // The exponent makes the speed independent of the frame rate: about 5% of the gap is left
        // after half a second.
        _divProgress.Value = float.Lerp((float)_progressCounter / Complete, _divProgress.Value, MathF.Exp(-6 * App.Time.Delta));
    }

    private void Take(RouletteModelPrize data)
    {
        (_data, stages) = (data, [.. data.stages.Values]);
        SetupTimer(data.timer);
        SetupProgress(data.counter, data.type, data.id);
    }

    private void SetupTimer(long seconds) => _time = seconds;

    private void SetupProgress(int counter, string type, int id)
    {
        (_progressCounter, _type, _id) = (counter, type, id);
        _labelProgress.Text = localizationStorage.TranslateAndFormat("[roulette_prize_item_progress]", counter);
    }

    /// <summary>
    /// The index must lie within stages; the arrows clamp theirs, and the titles carry the index
    /// they were made with.
    /// </summary>
    private void SelectItem(int index)
    {
        _selectedItem = index;
        for (var i = 0; i < stages.Count; i++)
        {
            _dots[i].Scaled(i == index ? 1.4f : 1).Color = stages[i].isPrizeHave ? Palette.Good : Palette.Dim;
            _titles[i].SetupState(i == index ? RoulettePrizeTitle.Type.hover : RoulettePrizeTitle.Type.normal);
        }
        _labelDesc.Text = stages[index].desc;
        _textureIcon.Load(stages[index].image);
        _buttonLeft.SetActive(index > 0);
        _buttonRight.SetActive(index < stages.Count - 1);
        UpdateProgressInfo();
    }

    private void UpdateProgressInfo()
    {
        Log.Info($"_selectedItem:{_selectedItem} _actualItem:{_actualItem}");
        var isOwned = stages[_selectedItem].isPrizeHave;
        var isCollecting = _selectedItem == _actualItem && !isOwned;
        // Stages after the one being collected are locked, unless they are already owned.
        _divLocked.SetActive(_actualItem < _selectedItem && !isOwned);
        _divOwned.SetActive(isOwned);
        _divProgress.SetActive(isCollecting && _progressCounter != Complete);
        _buttonOpen.SetActive(isCollecting && _progressCounter == Complete);
        _light.SetActive(_buttonOpen.IsActive);
    }

    /// <summary>
    /// Does nothing if the wheel's window is no longer open.
    /// </summary>
    private void OnButtonTake() => uiManager.GetOpenedWindow<RouletteWindow>()?.OnPrizeTake(_type, DecimalText.Of(_id));

    private void OnButtonScrollLeft() => SelectItem(Math.Max(0, _selectedItem - 1));

    private void OnButtonScrollRight() => SelectItem(Math.Min(stages.Count - 1, _selectedItem + 1));
}
