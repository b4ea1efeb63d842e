using Crumbfall.Desktop.Commands;
using Crumbfall.Desktop.Host;

StartUpSteps.Ended("runtime");
return CommandRunner.Run(new PlayCommand(), args);
