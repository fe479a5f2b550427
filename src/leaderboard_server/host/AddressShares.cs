using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards;

/// <summary>Counts the connections held from each address, so that no one address takes more than its share.</summary>
internal sealed class AddressShares(int slots)
{
    private const int NetworkBytes = 8;

    // Half: one address, however many connections it keeps busy, leaves the other half to everyone else, and players
    // behind one shared address still have that much between them.
    private readonly int _share = Math.Max(1, slots / 2);
    private readonly Dictionary<IPAddress, int> _held = [];
    private readonly Lock _gate = new();

    /// <summary>Counts one more connection from the address, unless it holds its share already.</summary>
    public bool TryTake(IPAddress? address)
    {
        if (address is null)
            return true;
        lock (_gate)
        {
            var held = _held.GetValueOrDefault(address);
            if (held >= _share)
                return false;
            _held[address] = held + 1;
            return true;
        }
    }

    /// <summary>Counts one connection from the address less.</summary>
    public void Give(IPAddress? address)
    {
        if (address is null)
            return;
        lock (_gate)
        {
            if (_held.GetValueOrDefault(address) <= 1)
                _held.Remove(address);
            else
                _held[address]--;
        }
    }

    /// <summary>
    /// Where a connection comes from: its IPv4 address however it is written, or the network of its IPv6 address,
    /// since one household is given a whole network of them; none for a local socket.
    /// </summary>
    public static IPAddress? Of(EndPoint? remote)
    {
        if (remote is not IPEndPoint { Address: var address })
            return null;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        // The first half of an IPv6 address names the network, the second a machine on it.
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, NetworkBytes, bytes.Length - NetworkBytes);
        return new IPAddress(bytes);
    }
}
