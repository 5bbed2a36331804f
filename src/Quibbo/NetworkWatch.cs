using System.Net.NetworkInformation;

namespace Quibbo.Desktop;

/// <summary>
/// Whether the machine is on a network. Asking the system can take longer than a frame, so only the first answer is
/// waited for; from then on it is renewed in the background.
/// </summary>
sealed class NetworkWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    System.Threading.Timer? _renewal;
    volatile bool _isUp;

    public bool IsUp
    {
        get
        {
            if (_renewal is null)
                (_isUp, _renewal) = (Ask(), new(_ => _isUp = Ask(), null, Interval, Interval));
            return _isUp;
        }
    }

    public void Dispose() => _renewal?.Dispose();

    static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
