using Tarnwick.Desktop;

return Launcher.Run(setup => setup);
