namespace Brickyard.AdrRes;

/// <summary>Whether <see cref="AdrResManager"/> has a load under way.</summary>
public enum AdrLoadType { None, Loading }
