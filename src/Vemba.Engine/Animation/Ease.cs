namespace Vemba.Engine.Animation;

/// <summary>How an animation spends its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InOutSine,
    OutCubic,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
}
