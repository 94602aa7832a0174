namespace Vemba.Client.Screens.Social.Profile;

/// <summary>The figures that a profile works out from its record.</summary>
public static class ProfileFigures
{
    /// <summary>The games won in a hundred, rounded up.</summary>
    public static int SuccessRate(int won, int played) => played < 1 ? 0 : (int)MathF.Ceiling(won * 100f / played);

    /// <summary>How far the points have come from one level's threshold to the next, from 0 to 1.</summary>
    public static float LevelFill(long reachedAt, long points, long nextAt) =>
        nextAt == reachedAt ? 0 : Math.Clamp((float)(points - reachedAt) / (nextAt - reachedAt), 0, 1);
}
