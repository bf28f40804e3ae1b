/*
 * Starts the game from the command line and turns the outcome into an exit code: 0 after the help
 * text or a finished run, 1 when a StartupException refuses the start.
 */
using Brinefold.Content;
using Brinefold.Desktop;
using Brinefold.Desktop.Startup;
using Brinefold.Desktop.Window;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    NativeHeap.ReturnLargeBlocks();
    GameContent.PrepareScene();
    using var signals = new ExitSignals();
    var settings = Settings.Load(options.SettingsFile);
    using var data = DataFolder.Open(options.DataDir);
    using var window = new GameWindow();
    // Declared last and so disposed of first, while the window and the data folder it uses are
    // still open.
    using var host = new GameHost(window, options, settings, data);
    host.Run(signals);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"Brinefold: {refusal.Message}");
    return 1;
}
