using Crumbfall.Desktop.Commands;
using Crumbfall.Desktop.Host;

if (OperatingSystem.IsLinux())
    LinuxSystem.StartWithoutDiagnostics();
Terminal.TakeNoFault();
StartUpSteps.OfThisLaunch.Ended("runtime");
return CommandRunner.Run(new PlayCommand(), args);
