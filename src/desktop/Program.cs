/*
 * Starts the game only when the file check passes, and otherwise exits with 1.
 */
using Brickyard.Desktop;

return Posix.HasFilesEnough() ? GameProgram.Run(args) : 1;
