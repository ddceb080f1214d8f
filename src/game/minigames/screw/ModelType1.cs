namespace Brickyard.Screw;

/// <summary>The models that can be repaired; their names are the addresses' last parts.</summary>
public enum ModelType1
{
    Car = 0,
    FanMaiJi = 1,
    HuaBan = 2,
    LaJiTong = 3,
    streetli = 4,
    WuRenJi = 5,
    ZiXingChe = 6,
    chair = 7,
}
