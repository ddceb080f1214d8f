using Brickyard.Playtest;

return args.Contains(Viewer.Option) ? Viewer.Run(args) : 0;
