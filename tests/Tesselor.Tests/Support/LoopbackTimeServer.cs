using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Tesselor.Tests.Support;

/// <summary>A time server on loopback that gives every well-formed query the same reply, or none, at once or when told.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly TaskCompletionSource held = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="reply">What every query gets; null for silence.</param>
    /// <param name="isLate">Holds the replies back until <see cref="Answer"/> lets them go.</param>
    public LoopbackTimeServer(byte[]? reply, bool isLate = false)
    {
        if (!isLate)
            held.SetResult();
        Task.Run(async () =>
        {
            while (reply is not null)
            {
                var query = await socket.ReceiveAsync();
                await held.Task;
                if (query.Buffer is [0x1B, ..] and { Length: 48 })
                    await socket.SendAsync(reply, query.RemoteEndPoint);
            }
        });
    }

    public string Address => socket.Client.LocalEndPoint!.ToString()!;

    /// <summary>The reply of a server that believes it to be <paramref name="time"/>.</summary>
    public static byte[] ReplyAt(DateTimeOffset time)
    {
        var reply = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(time.UtcDateTime - new DateTime(1900, 1, 1)).TotalSeconds);
        return reply;
    }

    public void Answer() => held.TrySetResult();

    public void Dispose() => socket.Dispose();
}
