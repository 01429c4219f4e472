/*
 * Checks the bytes and the timing of the commands that the client sends to a room. The constructor
 * joins a scripted room and then puts a ScriptedInput in place of the player's own input. Tests
 * either call the codec directly or set the input's flags and let frames pass, and then compare
 * TakeSent with hex text. TakeSent also empties the list, so some tests call it just to drop what
 * came before.
 */
using System.Numerics;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Scenarios.Battle;

public sealed class ClientCommandTests : ScriptedRoomScenario
{
    /// <summary>
    /// The target as two doubles, lowest byte first: 1.5 ends in F83F and -2 in 00C0, followed by
    /// four zero bytes. It must match GetMoveVector below.
    /// </summary>
    private const string MoveToTarget = "10" + "000000000000F83F" + "00000000000000C0" + "00000000";

    private readonly ScriptedInput input = new();

    public ClientCommandTests()
    {
        Join();
        Codec.PlayerInput = input;
    }

    [Fact]
    public void Commands_have_the_bytes_that_rooms_expect()
    {
        Game.Host.App.State<ClientSettings>().MapSizeRequestValue = 0x01020304;
        Codec.SendAskForMapSize();
        Codec.SendLoginToRoom("k1", "Юля");
        Codec.SendDivide();
        Codec.SendEject();
        Codec.SendTurbo();
        Codec.SendUseSlot(3);
        Codec.SendExitFromBattleMessage();

        // The login is 00, the name in UTF-16 (Ю is 2E04), FFFF, and then the key, although the
        // key is the first argument.
        Assert.Equal(["FF04030201", "002E043B044F04FFFF6B003100", "11", "15", "16", "0403", "FD"], TakeSent());
    }

    [Fact]
    public void Smiles_are_four_seconds_apart_at_least()
    {
        // Smile 1 comes 3 s after the first and is dropped. The next comes 4.5 s after the first
        // and passes, so a dropped smile doesn't restart the wait. Adding one to 255 wraps round
        // to 00.
        foreach (var (wait, smile) in new[] { (5, 6), (3, 1), (1.5, 255) })
        {
            Game.Run(wait);
            Codec.SendSmile(smile);
        }

        Assert.Equal(["0207", "0200"], TakeSent());
    }

    [Fact]
    public void Actions_go_out_at_once_behind_a_move_but_nothing_does_without_a_cell()
    {
        input.Split = input.Eject = input.Turbo = true;
        // Longer than the fifteen seconds after which a resting target is repeated, so that repeat
        // is covered as well.
        Game.Run(16);
        Assert.Empty(TakeSent());

        GiveCell();
        Game.Step(3);
        Assert.Equal([MoveToTarget, "11", "15", "16"], TakeSent());
    }

    [Fact]
    public void A_restless_target_is_sent_ten_times_a_second_at_most_and_a_resting_one_every_fifteen_seconds()
    {
        GiveCell();
        input.Restless = true;
        Game.Run(0.7);
        Assert.Empty(TakeSent());
        Game.Step(4);
        Assert.Single(TakeSent());
        Game.Run(2);
        // Ten a second allow 20 in 2 s; waiting for whole frames may lose a few.
        Assert.InRange(TakeSent().Count, 15, 20);

        Game.Run(10);
        input.Restless = false;
        TakeSent();
        // At fifteen second intervals, 31 s hold two repeats.
        Game.Run(31);
        Assert.Equal([MoveToTarget, MoveToTarget], TakeSent());
    }

    [Fact]
    public void With_an_auto_aim_target_an_action_is_sent_between_a_turn_toward_it_and_a_turn_back()
    {
        Game.Models.autoAimModel.Update(true);
        Game.Battle.playerMicrobeDirection = Vector2.UnitX;
        GiveCell(size: 120);
        // The prey has id 9, stands at 1300 (1405) and 1000 (E803), and has size 40 (2800) against
        // the player's 120.
        var prey = $"09000000 1405 E803 2800 0000 00 02  00 00 0100 00 00 00 00 00000000 0000 {Text("")} {Text("Prey")}";
        Receive($"{Update} {NobodyEaten} {prey} {End}");
        Game.WaitUntil(() => Game.Arena._autoAimBehaviour!.IsHasTarget(), 5);
        Game.Run(10);
        TakeSent();

        Codec.SendDivide();
        Codec.SendEject();
        Game.Run(0.15);
        // The doubles are 1300 and 1000, the prey's own place. The split follows, then the usual
        // target again. The eject asked for during this exchange is never sent.
        Assert.Equal(["10" + "0000000000509440" + "0000000000408F40" + "00000000"], TakeSent());
        Game.Run(0.15);
        Assert.Equal(["11"], TakeSent());
        Game.Run(0.3);
        Assert.Equal([MoveToTarget], TakeSent());
    }

    private sealed class ScriptedInput : INetworkPlayerInput
    {
        public bool Split, Eject, Turbo, Restless;

        public Vector2 GetMoveVector() => new(1.5f, -2);

        public bool NeedEject() => Eject;

        public bool NeedDivide() => Split;

        public bool NeedSendData() => Restless || Split || Eject || Turbo;

        public bool NeedSendTurboState() => Turbo;

        public bool GetTurboState() => Turbo;

        /// <summary>
        /// Clears the actions so that they go out once. Restless stays on until the test turns it
        /// off.
        /// </summary>
        public void OnDataSent() => Split = Eject = Turbo = false;
    }
}
