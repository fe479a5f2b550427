using System.Net.NetworkInformation;

namespace Tovrin.Desktop;

/// <summary>Whether the machine has a network, cheap enough to ask every frame.</summary>
internal sealed class NetworkWatch
{
    private const long FreshForMilliseconds = 3000;

    private long _staleAt;
    private volatile bool _isOnline = true;

    /// <summary>The last answer, which is renewed in the background once it is a few seconds old.</summary>
    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 >= _staleAt)
            {
                _staleAt = Environment.TickCount64 + FreshForMilliseconds;
                Task.Run(Renew);
            }

            return _isOnline;
        }
    }

    private void Renew()
    {
        try
        {
            _isOnline = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces; then the requests themselves will tell.
            _isOnline = true;
        }
    }
}
