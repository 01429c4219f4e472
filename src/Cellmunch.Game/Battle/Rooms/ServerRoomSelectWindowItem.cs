/*
 * Draws one row of the room list in either of two looks that share a root: a low city header or a
 * taller room card. The window calls SetupWithCity or Setup to choose the look, and ShowOnly
 * switches the widgets that Layout built. Setup also keeps the room's id, which the play button
 * later passes to the battle state.
 */
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.Battle.Rooms;

/// <summary>A row of the room list: a city's header, or a room with its play button.</summary>
public sealed class ServerRoomSelectWindowItem : BaseWidget
{
    private const int DevelopmentLevel = -1;

    private static readonly string[] roomNames = [.. Enumerable.Range(1, 24).Select(number => $"[room_name_{number}]")];

    /// <summary>
    /// The length divides that of roomNames (24 = 4 × 6), so rooms that share a name also share a
    /// picture. Changing either count can break that.
    /// </summary>
    private static readonly string[] roomPictures =
        ["room_lagoon", "room_reef", "room_tide_pool", "room_kelp", "room_whirlpool", "room_grotto"];

    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    private Widget header = null!;
    private Widget card = null!;
    private Image picture = null!;
    private Label cityNameLabel = null!;
    private Label roomNameTextField = null!;
    private Button playButton = null!;
    private string roomId = "";

    public void SetupWithCity(string cityName)
    {
        ShowOnly(header, height: 44);
        cityNameLabel.Text = cityName;
    }

    public void Setup(ServerRoomModel room)
    {
        ShowOnly(card, height: 68);
        roomId = room.id;
        // For id "50", 50 % 6 = 2 gives "room_tide_pool". An id that does not parse as an unsigned
        // number, such as an empty or negative one, gets the general icon.
        picture.SpriteName = uint.TryParse(room.id, out var number) ? roomPictures[number % roomPictures.Length] : "icon_rooms";
        roomNameTextField.Text = $"{GetRoomNameByID(room)} ({room.playersCount})";
    }

    protected override Widget Layout() => new Widget().FillX().Add(
        header = Ui.Group(
            Ui.Icon("hud_place", 32).Dock(Anchor.Left, 10),
            cityNameLabel = Ui.Text("", 24).Tinted(Tone.Teal.Top).AlignLeft().Fill(50, 0, 12, 0)),
        card = Ui.Card().Fill().Add(
            picture = Ui.Icon(null, 56).Dock(Anchor.Left, 8),
            roomNameTextField = Ui.Text("", 24).AlignLeft().Fill(74, 0, 190, 0),
            playButton = Ui.Button(Tone.Green, "[chooseRoom_play]", 160, 52).Dock(Anchor.Right, 10)));

    protected override void OnWake() => playButton.OnClicked(OnButtonConnect);

    /// <summary>The names repeat every 24 ids and are told apart by a number. An id that is no number is its own name.</summary>
    private string GetRoomNameByID(ServerRoomModel room)
    {
        // For id "50", 50 % 24 = 2 picks "[room_name_3]" and 50 / 24 = 2 is the number after it;
        // id "2" gets the same name with 0.
        var name = uint.TryParse(room.id, out var number)
            ? $"{localizationStorage.Translate(roomNames[number % roomNames.Length])} {number / roomNames.Length}"
            : room.id;
        return room.level == DevelopmentLevel ? name + " [DEV]" : name;
    }

    /// <summary>
    /// Sets both looks each time, so a row can change from one to the other.
    /// </summary>
    private void ShowOnly(Widget look, float height)
    {
        header.SetActive(look == header);
        card.SetActive(look == card);
        Root.Height = height;
    }

    private void OnButtonConnect()
    {
        uiManager.HideWindow<ChooseServerRoomWindow>(false);
        fsm.ChangeState(GlobalFSMStates.BattleState, new ChangeFSMToBattleArgs(roomId));
    }
}
