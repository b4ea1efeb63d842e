/*
 * Readies the process, then exits with the play command's result.
 */
using Crumbfall.Desktop.Commands;
using Crumbfall.Desktop.Host;

// Comes first, as its restart discards any earlier work.
if (OperatingSystem.IsLinux())
    RuntimeDebugFiles.StartWithoutThem();
Terminal.TakeNoFault();
StartUpSteps.OfThisLaunch.Ended("runtime");
return CommandRunner.Run(new PlayCommand(), args);
