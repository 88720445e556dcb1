/*
 * Builds the game from the parsed options and plays it: edition, log and services first, then
 * window and speakers, and last the stage that the loop runs. An edition, content, device or data
 * folder exception thrown on the way becomes exit code 1 in CommandLine.
 */
using Kr9.Desktop.Audio;
using Kr9.Desktop.Content;
using Kr9.Desktop.Launch;
using Kr9.Desktop.Windowing;
using Kr9.Game.Scenes;
using Kr9.Services;
using OstrelEngine;

StandardStreams.DropWhatCannotBeWritten();
return CommandLine.Run(args, options =>
{
    // Registered before the loading, so a Ctrl+C during it only cancels the token, and the loop
    // then ends without a turn.
    using var stop = new StopSignals();
    var contentFolder = FolderContentStore.InstalledFolder;
    var content = new FolderContentStore(contentFolder);
    content.OpenMusicAhead();
    var edition = EditionFile.Load(options.Edition, contentFolder);

    LogFile.Open(options.DataFolder);
    var settings = edition.Services with { Backend = edition.Services.Backend.WithEnvironment(), IconFolder = Path.Combine(contentFolder, "icons") };
    using var services = GameServices.Open(options.DataFolder, settings, TimeProvider.System, Clock.Delay);

    using var window = new GameWindow(options.Size, options.IsFullScreen);
    window.SetIcon(content.OpenTexture("icons/window.png"));
    using var speakers = new Speakers(contentFolder);

    var stage = Kr9Game.Launch(new Platform(content, speakers, window), edition, services, Random.Shared.Next());
    // Whatever the game saved on its way to the background is on the disk before the process may be stopped.
    using var loop = new GameLoop(stage, window, services.Writer.Finish, services.Notices);
    // On return the locals are disposed in reverse, the loop before its window and the services
    // after both.
    loop.Run(stop.Token);
});
