using System.Net;

namespace Tovrin.Boards;

/// <summary>Counts the connections held from each address, so that no one address takes more than its share.</summary>
internal sealed class AddressShares(int slots)
{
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

    /// <summary>The address that a connection comes from, the same however it is written; none for a local socket.</summary>
    public static IPAddress? Of(EndPoint? remote) => remote is IPEndPoint { Address: var address }
        ? address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address
        : null;
}
