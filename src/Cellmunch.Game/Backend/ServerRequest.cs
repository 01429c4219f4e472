namespace Cellmunch.Game.Backend;

/// <summary>
/// The steps that every answer goes through: log it, judge it, read it whole, and only then touch the models. A request
/// class says what it sends and what a good answer changes.
/// </summary>
/// <param name="logPrefix">Logged in front of the answer; null keeps the answer out of the log.</param>
public abstract class ServerRequest<TAnswer, TArgs>(string? logPrefix, SuccessTest test = SuccessTest.NotZero)
    : BaseServerRequest<TArgs> where TArgs : ServerRequestArgs, new()
{
    /// <summary>Applies a good answer and gives the endpoint's own results.</summary>
    protected abstract TArgs Accept(TAnswer answer);

    protected virtual TArgs Refuse(string answer, string error) => new();

    /// <summary>Logs a refusal as an error.</summary>
    protected static TArgs Complain(string message, string jsonAnswer = "")
    {
        Log.Error(AnswerText.ForLog(message));
        return new() { jsonAnswer = jsonAnswer };
    }

    protected override TArgs ParceServerAnswer(string jsonResponce)
    {
        if (logPrefix is not null)
            Log.Info(logPrefix + AnswerText.ForLog(jsonResponce));

        // A refusal lacks the members of a good answer, so the verdict is read on its own.
        var verdict = JsonParsingNS.GetObjectFromJson<Verdict>(jsonResponce);
        if (!Passes(verdict.success))
        {
            var error = GetBaseResultModel(jsonResponce).error;
            var refusal = Refuse(jsonResponce, error);
            (refusal.isRefused, refusal.error) = (true, error);
            return refusal;
        }

        var args = Accept(JsonParsingNS.GetObjectFromJson<TAnswer>(jsonResponce));
        (args.isSuccess, args.jsonAnswer) = (true, jsonResponce);
        return args;
    }

    private bool Passes(int? success) => test switch
    {
        SuccessTest.NotZero => success is not (null or 0),
        SuccessTest.One => success == 1,
        _ => success != 0,
    };

    private sealed record Verdict(int? success);
}

/// <summary>A request whose results all go to the models, so that its call-back tells only whether it succeeded.</summary>
public abstract class ServerRequest<TAnswer>(string? logPrefix, SuccessTest test = SuccessTest.NotZero)
    : ServerRequest<TAnswer, ServerRequestArgs>(logPrefix, test)
{
    protected virtual void Apply(TAnswer answer) { }

    protected sealed override ServerRequestArgs Accept(TAnswer answer)
    {
        Apply(answer);
        return new();
    }
}
