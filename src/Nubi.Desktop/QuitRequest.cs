/*
 * Signals and stray exceptions only set flags here, from whatever thread they arrive on; the main
 * loop checks IsMade between frames and leaves by itself, so its disposals still run.
 */
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Nubi.Desktop;

/// <summary>Turns what would kill the process (a signal, an exception on another thread) into a request to leave.</summary>
internal sealed class QuitRequest : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isSignalled;
    private volatile bool isFailure;

    public QuitRequest(ILogSink log)
    {
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        ExceptionHandling.SetUnhandledExceptionHandler(error =>
        {
            log.Write(error);
            isFailure = true;
            // True marks the exception as handled, so the process lives on until the loop sees the
            // flag; the exit code is then 1.
            return true;
        });
    }

    public bool IsMade => isSignalled || isFailure;
    public bool IsFailure => isFailure;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // Without this, the signal's default action would follow and end the process.
        signal.Cancel = true;
        isSignalled = true;
    }
}
