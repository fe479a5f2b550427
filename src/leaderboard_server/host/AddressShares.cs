using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards;

/// <summary>
/// Shares the slots among the addresses that want them: while nobody waits, one address may hold them all; while some
/// wait, the address that holds the most gives up one slot for each, and each slot given back goes to the waiting
/// connection whose address holds the fewest.
/// </summary>
/// <remarks>
/// Players behind one proxy or one large NAT come from one address, and may need every slot between them; yet a few
/// addresses that keep their connections busy must not shut a newcomer out. An address gives up a slot with one of its
/// connections that is between requests, or else with the next of them to answer, which tells the client so.
/// </remarks>
internal sealed class AddressShares(int slots)
{
    private const int NetworkBytes = 8;

    private readonly Dictionary<IPAddress, Holding> _holdings = [];
    private readonly SortedSet<Holding> _byHeld = new(Holding.FewestFirst);
    private readonly HashSet<Holding> _owing = [];
    private readonly List<Seat> _waiting = [];
    private readonly Lock _gate = new();
    private Holding? _local;
    private int _free = slots;
    private int _givingUp;
    private long _holdingsMade;

    /// <summary>Seats the connection at once if a slot is free, or has it wait for one.</summary>
    public void Arrive(Seat seat)
    {
        List<Seat> closing = [];
        var seated = false;
        lock (_gate)
        {
            seat.Holding = HoldingOf(seat.Address);
            if (_free > 0)
            {
                Take(seat);
                seated = true;
            }
            else
            {
                _waiting.Add(seat);
                seat.Holding.Waiting++;
                AskToGiveWay(closing);
            }
        }
        if (seated)
            seat.Admit();
        closing.ForEach(idle => idle.Close());
    }

    /// <summary>
    /// Notes that the connection has begun a request, so that it is no longer closed as idle. One that has not yet
    /// answered is never closed as idle, since its first request may be on its way.
    /// </summary>
    public void Begin(Seat seat)
    {
        lock (_gate)
        {
            if (seat.IdleNode is { } node)
                seat.Holding!.Idle.Remove(node);
            seat.IdleNode = null;
        }
    }

    /// <summary>
    /// Notes that the connection has answered, and answers whether it is to close now to give up its slot, since its
    /// address owes one.
    /// </summary>
    public bool End(Seat seat)
    {
        lock (_gate)
        {
            if (seat.Holding is not { } holding || seat.Left || seat.GivingWay || seat.IdleNode is not null)
                return false;
            if (GivesWay(seat))
                return true;
            seat.IdleNode = holding.Idle.AddLast(seat);
            return false;
        }
    }

    /// <summary>
    /// Answers whether the connection, about to answer, is to close after that answer to give up its slot.
    /// </summary>
    public bool Answering(Seat seat)
    {
        lock (_gate)
            return seat.GivingWay || GivesWay(seat);
    }

    /// <summary>Gives back the slot of a connection that has closed, or takes it off the waiting list.</summary>
    public void Leave(Seat seat)
    {
        List<Seat> seated = [];
        List<Seat> closing = [];
        lock (_gate)
        {
            if (seat.Holding is not { } holding || seat.Left)
                return;
            if (!seat.Seated)
            {
                StopWaiting(seat);
                Forgive();
                return;
            }

            seat.Left = true;
            if (seat.IdleNode is { } node)
                holding.Idle.Remove(node);
            seat.IdleNode = null;
            // A connection that closed by itself gives up a slot all the same, and pays what its address owes.
            var paid = seat.GivingWay || holding.Owed > 0;
            Change(holding, () =>
            {
                holding.Seated--;
                if (seat.GivingWay)
                    holding.Closing--;
                else if (holding.Owed > 0)
                    holding.Owed--;
            });
            if (holding.Owed == 0)
                _owing.Remove(holding);
            if (paid)
                _givingUp--;
            _free++;
            Forget(holding);
            while (_free > 0 && _waiting.Count > 0)
            {
                var next = NextWaiting();
                Take(next);
                seated.Add(next);
            }
            Forgive();
            AskToGiveWay(closing);
        }
        seated.ForEach(next => next.Admit());
        closing.ForEach(idle => idle.Close());
    }

    /// <summary>Takes off the waiting list the connections that will not be seated, for them to be closed.</summary>
    public List<Seat> Withdraw(Func<Seat, bool> which)
    {
        lock (_gate)
        {
            var withdrawn = _waiting.Where(which).ToList();
            withdrawn.ForEach(StopWaiting);
            Forgive();
            return withdrawn;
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

    private bool GivesWay(Seat seat)
    {
        if (seat.Holding is not { Owed: > 0 } holding || !seat.Seated || seat.Left)
            return false;
        Change(holding, () =>
        {
            holding.Owed--;
            holding.Closing++;
        });
        if (holding.Owed == 0)
            _owing.Remove(holding);
        seat.GivingWay = true;
        return true;
    }

    private void StopWaiting(Seat seat)
    {
        _waiting.Remove(seat);
        seat.Left = true;
        seat.Holding!.Waiting--;
        Forget(seat.Holding);
    }

    private void Take(Seat seat)
    {
        var holding = seat.Holding!;
        if (_waiting.Remove(seat))
            holding.Waiting--;
        _free--;
        seat.Seated = true;
        Change(holding, () => holding.Seated++);
    }

    // The longest waiting of those whose address holds the fewest, so that a newcomer comes before those who have some.
    private Seat NextWaiting()
    {
        var next = _waiting[0];
        foreach (var seat in _waiting)
        {
            if (seat.Holding!.Seated < next.Holding!.Seated)
                next = seat;
        }
        return next;
    }

    // One slot for each connection that waits, from the address that keeps the most once it has given up its own: the
    // connection of that address that last answered closes at once if it is between requests, since it is the least
    // likely to be sending its next; otherwise the next of them to answer.
    private void AskToGiveWay(List<Seat> closing)
    {
        while (_givingUp < _waiting.Count && _byHeld.Max is { Keeps: > 0 } most)
        {
            _givingUp++;
            if (most.Idle.Last is { Value: var idle })
            {
                most.Idle.RemoveLast();
                idle.IdleNode = null;
                Change(most, () => most.Closing++);
                idle.GivingWay = true;
                closing.Add(idle);
            }
            else
            {
                Change(most, () => most.Owed++);
                _owing.Add(most);
            }
        }
    }

    // A slot that came back by itself leaves fewer waiting than are owed: what is not yet under way is let off.
    private void Forgive()
    {
        while (_givingUp > _waiting.Count && _owing.FirstOrDefault() is { } owing)
        {
            Change(owing, () => owing.Owed--);
            if (owing.Owed == 0)
                _owing.Remove(owing);
            _givingUp--;
        }
    }

    // The holdings are ordered by what they keep, so each change is made out of that order.
    private void Change(Holding holding, Action change)
    {
        _byHeld.Remove(holding);
        change();
        if (holding.Seated > 0)
            _byHeld.Add(holding);
    }

    private Holding HoldingOf(IPAddress? address)
    {
        if (address is null)
            return _local ??= new Holding(null, _holdingsMade++);
        if (!_holdings.TryGetValue(address, out var holding))
            _holdings[address] = holding = new Holding(address, _holdingsMade++);
        return holding;
    }

    private void Forget(Holding holding)
    {
        if (holding.Seated > 0 || holding.Waiting > 0)
            return;
        if (holding.Address is { } address)
            _holdings.Remove(address);
        else
            _local = null;
    }
}
