return Brickyard.Desktop.GameProgram.Run(args);
