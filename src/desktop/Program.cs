using System.Globalization;
using Glimhop.Desktop;
using Glimhop.Scenes;

ParentConsole.AttachOnWindows();

// The game has languages of its own; the machine's must not change how numbers are written and read.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
LinuxHeap.HandFreedPicturesBack();

return GameCommandLine.For(GlimhopGame.Definition, ArgumentBytes.Read()).Parse(args).Invoke();
