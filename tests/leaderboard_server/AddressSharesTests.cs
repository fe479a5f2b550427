/*
 * Checks how AddressShares deals out a fixed number of slots among connections that it counts by
 * address. The seating tests let seats arrive in order through Seats, report what they do with
 * Answering, Begin, End and Leave, and read from TestSeat whether the shares have admitted or
 * closed them. True from Answering or End tells a connection to close and make room for one that
 * waits, but its slot passes on only at Leave.
 */
using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards.Tests;

public sealed class AddressSharesTests
{
    [Fact]
    public void OneAddressMayHoldEverySlotAndItsNextOnesAreSeatedInTurn()
    {
        var shares = new AddressShares(slots: 3);
        var seats = Seats(shares, "203.0.113.7", "203.0.113.7", "203.0.113.7", "203.0.113.7", "203.0.113.7");
        Assert.Equal([true, true, true, false, false], seats.Select(seat => seat.Admitted));

        // Two wait and none has answered yet, so the next two of its connections to answer close after it.
        Assert.Equal([true, true, false], seats[..3].Select(shares.Answering));
        shares.Leave(seats[0]);
        Assert.True(seats[3].Admitted && !seats[4].Admitted);
        shares.Leave(seats[1]);
        Assert.True(seats[4].Admitted);
        // Nobody waits any more, so the third connection may stay open after its answer.
        Assert.False(shares.Answering(seats[2]));
    }

    [Fact]
    public void ANewcomerIsSeatedFirstInTheSlotGivenUpByTheAddressThatHoldsTheMost()
    {
        var shares = new AddressShares(slots: 5);
        var seats = Seats(shares, "203.0.113.1", "203.0.113.2", "203.0.113.2", "203.0.113.2", "203.0.113.2");
        // The first address queues before the newcomer, yet it already holds a slot and the
        // newcomer holds none, so the newcomer gets the first one that comes free.
        var waiting = Seats(shares, "203.0.113.1", "203.0.113.9");

        // The second address holds four, and gives up two, whichever of its connections answer first.
        Assert.Equal([false, true, true, false], seats[..1].Concat(seats[3..]).Concat(seats[1..2]).Select(shares.Answering));
        shares.Leave(seats[3]);
        Assert.Equal([false, true], waiting.Select(seat => seat.Admitted));
        shares.Leave(seats[4]);
        Assert.True(waiting[0].Admitted);
    }

    [Fact]
    public void AnAddressGivesUpAtOnceTheConnectionThatLastAnsweredIfNoneIsUnderWay()
    {
        var shares = new AddressShares(slots: 2);
        var seats = Seats(shares, "203.0.113.1", "203.0.113.1");
        // Both answers end while nobody waits, so both connections stay open and idle, the second
        // being the last to answer. The newcomer's arrival then closes that one without waiting
        // for another request.
        Assert.Equal([false, false], seats.Select(shares.End));
        var newcomer = Seats(shares, "203.0.113.2")[0];
        Assert.Equal([false, true], seats.Select(seat => seat.Closed));
        shares.Leave(seats[1]);
        Assert.True(newcomer.Admitted);

        // One that has begun a request closes after its answer instead.
        shares.Begin(seats[0]);
        Seats(shares, "203.0.113.3");
        Assert.False(seats[0].Closed);
        Assert.True(shares.End(seats[0]));
    }

    [Fact]
    public void ASlotThatComesBackByItselfLetsTheAddressOff()
    {
        var shares = new AddressShares(slots: 2);
        var seats = Seats(shares, "203.0.113.1", "203.0.113.1", "203.0.113.2");
        // The waiting seat left the first address owing one slot. This connection goes without
        // having been told to, which settles the debt, so the other may stay.
        shares.Leave(seats[0]);
        Assert.True(seats[2].Admitted);
        Assert.False(shares.Answering(seats[1]));
    }

    [Fact]
    public void ConnectionsWithoutAnAddressShareAsOne()
    {
        var shares = new AddressShares(slots: 2);
        var seats = Seats(shares, null, null, "203.0.113.9");
        Assert.True(shares.Answering(seats[0]));
        shares.Leave(seats[0]);
        Assert.True(seats[2].Admitted);
    }

    private static List<TestSeat> Seats(AddressShares shares, params string?[] addresses)
    {
        List<TestSeat> seats = [.. addresses.Select(address => new TestSeat(address))];
        // The order of arrival decides who takes a free slot and who waits. Arrive may admit or
        // close a seat before it returns, so tests can look at the flags directly.
        seats.ForEach(shares.Arrive);
        return seats;
    }

    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7", true)]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7", true)]
    [InlineData("203.0.113.7", "203.0.113.8", false)]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:bbbb:cccc:dddd:2", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    public void ConnectionsCountForOneAddressWhenTheyComeFromOneHousehold(string first, string second, bool same)
    {
        // The ports differ to show that they do not count. Two IPv6 addresses that share the
        // groups 2001:db8:1:2 are one, while 1:3 in place of 1:2 makes another.
        var a = AddressShares.Of(new IPEndPoint(IPAddress.Parse(first), 1000));
        var b = AddressShares.Of(new IPEndPoint(IPAddress.Parse(second), 2000));
        Assert.Equal(same, Equals(a, b));
    }

    [Fact]
    public void ALocalSocketHasNoAddressToCount() =>
        Assert.Null(AddressShares.Of(new UnixDomainSocketEndPoint("tovrin.sock")));

    private sealed class TestSeat(string? address) : Seat(address is null ? null : IPAddress.Parse(address))
    {
        public bool Admitted { get; private set; }

        public bool Closed { get; private set; }

        public override void Admit() => Admitted = true;

        public override void Close() => Closed = true;
    }
}
