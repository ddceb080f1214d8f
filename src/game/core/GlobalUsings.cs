global using Brickyard.AdrRes;
global using Brickyard.Basic.Systems;
