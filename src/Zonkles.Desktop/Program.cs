/*
 * The result of Parse becomes the exit code of the process.
 */
using Zonkles.Desktop;

return LaunchOptions.Parse(args, Launcher.Play);
