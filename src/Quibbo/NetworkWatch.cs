using System.Net.NetworkInformation;

namespace Quibbo.Desktop;

/// <summary>
/// Whether the machine is on a network. Asking the system can take longer than a frame, so only the first answer is
/// waited for; each later question gets the last answer and has it renewed in the background.
/// </summary>
sealed class NetworkWatch
{
    Task<bool>? _asking;
    bool _isUp;

    public bool IsUp
    {
        get
        {
            if (_asking is null or { IsCompleted: true })
            {
                _isUp = _asking?.Result ?? Ask();
                _asking = Task.Run(Ask);
            }
            return _isUp;
        }
    }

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
