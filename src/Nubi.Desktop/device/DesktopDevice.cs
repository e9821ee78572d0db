/*
 * Answers an app's needs from .NET and SDL, and keeps failures from reaching it: an unknown
 * network state counts as online, and a page that does not open is only logged.
 */
using System.Net.NetworkInformation;

namespace Nubi.Desktop;

internal sealed class DesktopDevice(ILogSink log) : IDevice
{
    public TimeProvider Calendar => TimeProvider.System;
    public Random Random { get; } = new();
    public ILogSink Log => log;

    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the adapters; the request itself will tell.
                return true;
            }
        }
    }

    public void Open(Uri page)
    {
        // AbsoluteUri is the escaped form, and throws for a relative address.
        if (!SDL_OpenURL(page.AbsoluteUri))
            log.Write($"{page} could not be opened: {SDL_GetError()}", isError: true);
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();
}
