using Crumbfall.Desktop.Commands;

return CommandRunner.Run(new PlayCommand(), args);
