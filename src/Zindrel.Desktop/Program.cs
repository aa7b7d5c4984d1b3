return Zindrel.Desktop.DesktopApp.Run(args, Console.Out, Console.Error);
