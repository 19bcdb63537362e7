/*
 * Holds a WarmUp while Launcher runs the game, and returns its exit status.
 */
using Tarnwick;
using Tarnwick.Content;
using Tarnwick.Desktop;

using var warmUp = new WarmUp();
return Launcher.Run(TarnwickGame.AddTo);
