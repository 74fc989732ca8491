using Emberwing.Platform.Logging;
using Emberwing.Platform.Services;

namespace Emberwing.Services.Offline;

/// <summary>In place of a social network: notes the activation in the log, and sends nothing.</summary>
internal sealed class SilentSocialClient : ISocialClient
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action completed)
    {
        IsInitialised = true;
        completed();
    }

    public void ReportActivation() => Log.Info("App activated (nothing is sent)");
}
