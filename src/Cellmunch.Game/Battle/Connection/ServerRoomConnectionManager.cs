using System.Collections;
using Cellmunch.Engine.Net;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Battle.Connection;

/// <summary>
/// The client's one WebSocket to a game room: connects by room id, carries frames both ways without looking into them,
/// and reconnects after a loss. The engine raises the socket's events on the main thread, so nothing here needs a lock.
/// </summary>
public sealed partial class ServerRoomConnectionManager : BaseManager
{
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;

    // The seconds of every timer of the connection.
    private readonly ConnectionClock clock = new();
    private readonly Queue<byte[]> m_Messages = new();
    private WebSocketClient? m_Socket;
    private string? errorMessage;
    private string? errorSocketCloseReason;
    private IEnumerator? connectRoutine;
    private IEnumerator? receiveRoutine;
    private IEnumerator? updateRoutine;

    /// <summary>One call per received frame, in arrival order, after the frame's updates.</summary>
    public event Action<byte[]>? OnMessage;

    public event Action? OnConnect;

    /// <summary>The connection was closed on request.</summary>
    public event Action? OnDisconnect;

    /// <summary>The attempts to reconnect are used up, or the line keeps breaking.</summary>
    public event Action? OnConnectionFailed;

    public ConnectionState CurrentConnectionState { get; private set; }
    public string latestRoomId { get; private set; } = "";
    public string latestHost { get; private set; } = "";

    public override void Init() => coroutineManager.StartCoroutine(updateRoutine = Update(), this);

    public override void UnInit()
    {
        coroutineManager.StopCoroutine(updateRoutine);
        Disconnect();
    }

    /// <summary>Starts connecting; the outcome shows in <see cref="CurrentConnectionState"/>.</summary>
    public void Connect(string roomId)
    {
        Log.Info("roomId:" + roomId);
        if (CurrentConnectionState is ConnectionState.Connecting or ConnectionState.Connected)
        {
            Log.Info("Try connect if connection state " + CurrentConnectionState);
            return;
        }
        // A connection of its own, as each battle's, gets all its attempts; a reconnection uses up one of them.
        if (CurrentConnectionState == ConnectionState.Disconnected)
            ForgetLosses();
        CurrentConnectionState = ConnectionState.Connecting;
        (retryConnectionTimer, periodsWaited) = (RETRY_CONNECTION_PERIOD, 0);
        // The last socket's routine may be stopped but still listed.
        coroutineManager.StartCoroutine(connectRoutine = StartConnect(roomId), this, isAllowMultipleInstances: true);
    }

    public void Disconnect()
    {
        if (CurrentConnectionState == ConnectionState.Disconnected)
            return;
        DropSocket(ConnectionState.Disconnected);
        OnDisconnect?.Invoke();
    }

    public void Send(byte[] rawData)
    {
        if (CurrentConnectionState == ConnectionState.Connected)
        {
            m_Socket?.Send(rawData);
            return;
        }
        // The battle goes on sending while a lost line is mended, which is nobody's fault: told once a battle.
        LogTally.Current.Tell("Try send to disconnect socket", "Try send to disconnect socket");
    }

    private IEnumerator StartConnect(string roomId)
    {
        if (playerModelManager.serverRoomsModel.GetRoomById(roomId) is not { } room)
        {
            Log.Error("Cannot connect to the unknown room " + roomId);
            CurrentConnectionState = ConnectionState.Disconnected;
            OnConnectionFailed?.Invoke();
            yield break;
        }
        (latestRoomId, latestHost) = (roomId, room.address);
        Log.Info($"Start connect {roomId} host:{latestHost}");
        OpenSocket();

        // A loss, or the attempt's time running out, stops this routine from within CheckError.
        while (CurrentConnectionState == ConnectionState.Connecting)
        {
            CheckError();
            yield return new WaitForUpdateCM();
        }
        Log.Info("StartConnect " + CurrentConnectionState);
        OnConnect?.Invoke();
        if (CurrentConnectionState == ConnectionState.Connected)
            coroutineManager.StartCoroutine(receiveRoutine = RecieveDatas(), this, isAllowMultipleInstances: true);
    }

    private void OpenSocket()
    {
        m_Socket = App.Current.Host.Network.CreateSocket(latestHost);
        m_Socket.MessageReceived += OnSocketMessage;
        m_Socket.Failed += OnSocketError;
        m_Socket.Closed += OnSocketClose;
        m_Socket.Opened += OnSocketOpen;
        m_Socket.Connect();
    }

    private void OnSocketOpen()
    {
        CurrentConnectionState = ConnectionState.Connected;
        (curRetrycount, retryConnectionTimer) = (0, RETRY_CONNECTION_PERIOD);
        ListenAfresh();
        Log.Info("Socket connected host:" + latestHost);
    }

    private void OnSocketMessage(byte[] frame)
    {
        m_Messages.Enqueue(frame);
        HearRoom();
    }

    private void OnSocketError(string message) => errorMessage = message;

    private void OnSocketClose(string reason) => errorSocketCloseReason = reason;

    /// <summary>Frames that came before an error are handed on before the error is acted upon.</summary>
    private IEnumerator RecieveDatas()
    {
        for (var endOfFrame = new WaitForEndOfFrameCM(); ; endOfFrame.Reset())
        {
            while (m_Messages.TryDequeue(out var frame))
                OnMessage?.Invoke(frame);
            CheckError();
            yield return endOfFrame;
        }
    }

    /// <summary>Any close by the room is a loss, whether or not it names a reason.</summary>
    private void CheckError()
    {
        if (errorMessage is null && errorSocketCloseReason is null)
            return;
        // A warning: a line that breaks is no fault of the client's, and the battle reconnects.
        Log.Warning($"WebSocket error. Message:{errorMessage} Reason:{errorSocketCloseReason} ");
        var wasOpen = CurrentConnectionState == ConnectionState.Connected;
        DropSocket(ConnectionState.ConnectionLost);
        if (wasOpen && IsLineBreakingUp())
            GiveUp("Line keeps breaking " + latestHost);
    }

    /// <summary>Whatever the old socket still does after this reaches nobody.</summary>
    private void DropSocket(ConnectionState state)
    {
        CurrentConnectionState = state;
        coroutineManager.StopCoroutine(connectRoutine);
        coroutineManager.StopCoroutine(receiveRoutine);
        if (m_Socket is { } socket)
        {
            socket.MessageReceived -= OnSocketMessage;
            socket.Failed -= OnSocketError;
            socket.Closed -= OnSocketClose;
            socket.Opened -= OnSocketOpen;
            socket.Close();
        }
        m_Messages.Clear();
        (m_Socket, errorMessage, errorSocketCloseReason) = (null, null, null);
    }

    private IEnumerator Update()
    {
        for (var nextFrame = new WaitForUpdateCM(); ; nextFrame.Reset())
        {
            yield return nextFrame;
            if (CurrentConnectionState == ConnectionState.Connected)
                CheckSilence();
            else if (CurrentConnectionState != ConnectionState.Disconnected)
                RetryWhenDue();
            CheckQuality();
        }
    }
}
