using System.Net;

namespace Tovrin.Boards;

/// <summary>What one address holds: its seated connections, those it waits to seat, and the slots it owes.</summary>
internal sealed class Holding(IPAddress? address, long made)
{
    /// <summary>The address that keeps the most comes last, so that it is the set's largest.</summary>
    public static readonly IComparer<Holding> FewestFirst = Comparer<Holding>.Create(
        (one, other) => one.Keeps != other.Keeps ? one.Keeps.CompareTo(other.Keeps) : other._made.CompareTo(one._made));

    private readonly long _made = made;

    public IPAddress? Address { get; } = address;

    public int Seated { get; set; }

    public int Waiting { get; set; }

    /// <summary>Slots that the address is to give up with the next of its connections to answer.</summary>
    public int Owed { get; set; }

    /// <summary>Its connections that close after their current answer, to give up their slots.</summary>
    public int Closing { get; set; }

    /// <summary>Its connections that have answered and not yet begun another request, the last to answer last.</summary>
    public LinkedList<Seat> Idle { get; } = [];

    /// <summary>The slots that it keeps once it has given up those it owes and those it is giving up.</summary>
    public int Keeps => Seated - Owed - Closing;
}

/// <summary>One connection's place in the shares, and how it is handed over once it is seated.</summary>
internal abstract class Seat(IPAddress? address)
{
    public IPAddress? Address { get; } = address;

    internal Holding? Holding { get; set; }

    internal bool Seated { get; set; }

    /// <summary>Its place among the idle connections of its address, once it has answered.</summary>
    internal LinkedListNode<Seat>? IdleNode { get; set; }

    /// <summary>It closes after its current answer, giving up its slot to a connection that waits.</summary>
    internal bool GivingWay { get; set; }

    internal bool Left { get; set; }

    /// <summary>Hands the connection over to be served; called outside the shares' lock.</summary>
    public abstract void Admit();

    /// <summary>Closes the connection, which is between requests; called outside the shares' lock.</summary>
    public abstract void Close();
}
