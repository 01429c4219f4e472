namespace Cellmunch.Game.Backend;

/// <summary>How an endpoint's <c>success</c> member is judged.</summary>
public enum SuccessTest
{
    /// <summary>It must be there and not 0.</summary>
    NotZero,

    /// <summary>It must be 1.</summary>
    One,

    /// <summary>Good answers may lack it; only a 0 is a refusal.</summary>
    UnlessRefused,
}
