using Tarnwick;
using Tarnwick.Desktop;

return Launcher.Run(TarnwickGame.AddTo);
