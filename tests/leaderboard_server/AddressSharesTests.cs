using System.Net;
using System.Net.Sockets;

namespace Tovrin.Boards.Tests;

public sealed class AddressSharesTests
{
    [Fact]
    public void AnAddressTakesHalfTheSlotsAndGetsThemBackOneByOne()
    {
        var shares = new AddressShares(slots: 5);
        var one = IPAddress.Parse("203.0.113.7");
        var other = IPAddress.Parse("203.0.113.8");

        Assert.Equal([true, true, false], [shares.TryTake(one), shares.TryTake(one), shares.TryTake(one)]);
        Assert.True(shares.TryTake(other));
        shares.Give(one);
        Assert.Equal([true, false], [shares.TryTake(one), shares.TryTake(one)]);
        Assert.True(shares.TryTake(null) && shares.TryTake(null) && shares.TryTake(null));
    }

    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7", true)]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7", true)]
    [InlineData("203.0.113.7", "203.0.113.8", false)]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:bbbb:cccc:dddd:2", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    public void ConnectionsCountForOneAddressWhenTheyComeFromOneHousehold(string first, string second, bool same)
    {
        var a = AddressShares.Of(new IPEndPoint(IPAddress.Parse(first), 1000));
        var b = AddressShares.Of(new IPEndPoint(IPAddress.Parse(second), 2000));
        Assert.Equal(same, Equals(a, b));
    }

    [Fact]
    public void ALocalSocketHasNoAddressToCount() =>
        Assert.Null(AddressShares.Of(new UnixDomainSocketEndPoint("tovrin.sock")));
}
