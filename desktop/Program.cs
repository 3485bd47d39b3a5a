/*
 * Plays one game per run; the folder, opened first, is disposed after the host.
 */
using Honkville.Desktop;

return CommandLine.Run(args, (dataPath, options) =>
{
    using var folder = new DataFolder(dataPath);
    using var host = new Host(folder);
    host.Play(options);
});
