/*
 * Runs the game with the options that CommandLine has read, until the host's loop ends or a signal
 * cancels its token.
 */
using System.Runtime.InteropServices;
using Kestrune.Quillory.Flow;
using Quillory.Desktop;
using Quillory.Desktop.Start;

return CommandLine.Run(args, options =>
{
    using var quit = new CancellationTokenSource();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);
    using var host = new DesktopHost(options);
    QuilloryApp.Launch();
    host.Run(quit.Token);

    void Quit(PosixSignalContext signal)
    {
        // Keeps the signal from ending the process, so that Run returns and the host is disposed.
        signal.Cancel = true;
        quit.Cancel();
    }
});
