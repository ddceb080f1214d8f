namespace Brickyard;

/// <summary>What a shop item holds. The three boosts are named as their placements in <see cref="AdTypes"/>.</summary>
public enum ItemType { diamond, gold, SpeedUp, SuperMan, GoldBrick, mulBuff2, mulBuff3, mulBuff4, mulBuff5 }
