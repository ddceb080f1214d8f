using Brickyard.Scenarios;

// The test runner loads this assembly as a library. As a program it is the process in which one scenario, or the test scene, plays.
return args[0] == TestScene.Option ? TestScene.RunAsProgram(args[1..]) : ScenarioProcess.Play(args[0]);
