namespace Brickyard.Lorvek;

/// <summary>How strong the device is.</summary>
public enum PhoneTypes
{
    high = 0,
    medium = 1,
    low = 2,
}
