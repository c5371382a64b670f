/*
 * Sends one UDP request to the configured time server and turns the reply's transmit time into
 * whole seconds. GetTimestamp puts the lookup, the send and the receive under one deadline through
 * AsyncHelp.Within, then parses what Query returned. Failures on that path travel as exceptions
 * and end in its catch as 0, on which NTPLocalTime leaves its offset as it was.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Tesselor.Framework;

/// <summary>Asks the time server what time it is (SNTP).</summary>
public static class NetworkTime
{
    const int DefaultPort = 123;
    const int PacketLength = 48;
    const int TransmitTimeAt = 40;
    const float Timeout = 5;
    const long SecondsFrom1900To1970 = 2_208_988_800;

    /// <summary>No leap warning, version 3, client mode.</summary>
    const byte RequestHeader = 0x1B;

    /// <summary>The server's time in seconds since 1970 UTC; 0 when the query fails or no server is set.</summary>
    public static async Task<long> GetTimestamp()
    {
        var server = App.Service<Settings>().Servers.Ntp;
        if (server == "")
            return 0;

        try
        {
            return ReadTransmitTime(await AsyncHelp.Within(Timeout, cancel => Query(new Uri("ntp://" + server), cancel)));
        }
        catch (Exception)
        {
            Log.Error("FetchNetworkTime From Server Error");
            return 0;
        }
    }

    static async Task<byte[]> Query(Uri server, CancellationToken cancel)
    {
        // Only IPv4 addresses are asked for, to match the IPv4 socket below; the first one is
        // used.
        var addresses = await Dns.GetHostAddressesAsync(server.IdnHost, AddressFamily.InterNetwork, cancel);
        if (addresses is not [var address, ..])
            throw new SocketException((int)SocketError.HostNotFound);

        var request = new byte[PacketLength];
        request[0] = RequestHeader;
        using var client = new UdpClient(AddressFamily.InterNetwork);
        // Uri has no default port for the ntp scheme, so a server named without a port gets 123
        // here. Connecting also makes the socket drop datagrams from other endpoints.
        client.Connect(address, server.IsDefaultPort ? DefaultPort : server.Port);
        await client.SendAsync(request, cancel);
        return (await client.ReceiveAsync(cancel)).Buffer;
    }

    static long ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength)
            throw new InvalidDataException("The reply is cut short.");

        // Seconds since 1900 in the upper half, their binary fraction in the lower.
        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeAt..]);
        // Multiplying before the shift keeps the fraction: a lower half of 0x80000000 gives 500
        // ms.
        var milliseconds = (long)(stamp >> 32) * 1000 + (long)((stamp & uint.MaxValue) * 1000 >> 32);
        // An unset transmit time of 0 comes out at -2,208,988,800,000 and is refused below.
        var since1970 = milliseconds - SecondsFrom1900To1970 * 1000;
        if (since1970 < 0)
            throw new InvalidDataException("The reply holds no time.");

        Log.Info(FormattableString.Invariant($"From Server: {DateTimeUtil.GetLocalDateTime(since1970)} {milliseconds}"));
        return since1970 / 1000;
    }
}
