using Crumbfall.Desktop.Commands;
using Crumbfall.Desktop.Host;

Terminal.TakeNoFault();
StartUpSteps.Ended("runtime");
return CommandRunner.Run(new PlayCommand(), args);
