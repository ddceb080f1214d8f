namespace Brickyard.Engine;

/// <summary>The rules for the names by which content is found.</summary>
public static class Address
{
    /// <summary>Addresses come from tables and downloads, so one that is rooted or climbs out of the content is refused.</summary>
    public static bool IsSafe(string? address) =>
        !string.IsNullOrEmpty(address) && address[0] != '/' && address.IndexOfAny(['\\', ':', '\0']) < 0
        && !address.Split('/').Contains("..");

    /// <summary>Drops the file extension, which addresses ignore.</summary>
    public static string Normalize(string address)
    {
        int dot = address.LastIndexOf('.');
        return dot > address.LastIndexOf('/') && dot + 1 < address.Length && char.IsAsciiLetter(address[dot + 1]) ? address[
            ..dot] : address;
    }

    public static string LastPart(string address) => address[(address.LastIndexOf('/') + 1)..];
}
