// The test runner loads this assembly as a library. As a program it is the process in which one scenario plays.
return Brickyard.Scenarios.ScenarioProcess.Play(args[0]);
