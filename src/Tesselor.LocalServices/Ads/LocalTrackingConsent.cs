/*
 * Keeps the tracking answer in memory and in a text file, and asks on a sheet while the question
 * is open. Ask and AskAgain differ only in the statuses that count as open. Both go through AskIf,
 * which lets callers share a running question, and PutQuestion, which stores the answer and
 * returns Status. Where consent isn't required, no sheet appears and Status is NotDetermined.
 */
namespace Tesselor.LocalServices;

/// <summary>Asks for tracking consent on a sheet, for the one store that wants it, and remembers the answer.</summary>
public sealed class LocalTrackingConsent(StoreKind store, string dataFolder, ServiceFaults faults) : ITrackingConsent
{
    readonly string file = Path.Combine(dataFolder, "tracking-consent.txt");
    TrackingStatus? status;
    Task<TrackingStatus>? question;

    public bool IsRequired => store == StoreKind.Apple;

    /// <summary>
    /// The file is read on first use only, and not at all where consent isn't required.
    /// </summary>
    public TrackingStatus Status => IsRequired ? status ??= Recall() : TrackingStatus.NotDetermined;

    public Task<TrackingStatus> Ask() => AskIf(Status == TrackingStatus.NotDetermined);

    public Task<TrackingStatus> AskAgain() => AskIf(Status is TrackingStatus.NotDetermined or TrackingStatus.Denied);

    Task<TrackingStatus> AskIf(bool isOpen)
    {
        // A caller who comes while a question is running gets that same task, so two sheets can't
        // be up together. A finished question is replaced.
        if (question is not { IsCompleted: false })
            question = PutQuestion(IsRequired && isOpen);
        return question;
    }

    async Task<TrackingStatus> PutQuestion(bool isOpen)
    {
        // A fault skips the sheet and stores nothing, so the status stays as it was and a later
        // call can ask again.
        if (await faults.Answer<ITrackingConsent>(nameof(Ask)) && isOpen)
            Remember(await ConsentSheet().Ask() ? TrackingStatus.Authorized : TrackingStatus.Denied);
        return Status;
    }

    static Sheet ConsentSheet() => new Sheet("Allow", "Don't allow",
        SheetKit.Rounded(SheetKit.Accent, 40).Sized(150).With(new Image("ui/icon_shield").Sized(96)),
        SheetKit.Title("Let Tesselor choose ads that suit you?"),
        SheetKit.Body("The game could then track your activity in other apps and on websites. It plays the same either way."))
        .Named("ConsentSheet");

    TrackingStatus Recall()
    {
        try
        {
            // TryParse also accepts a number that no member has, which IsDefined turns away.
            return Enum.TryParse<TrackingStatus>(File.ReadAllText(file), out var kept) && Enum.IsDefined(kept) ? kept : default;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return TrackingStatus.NotDetermined;
        }
    }

    void Remember(TrackingStatus answer)
    {
        // Set before the write, so that the answer holds for this launch even if the disk fails.
        status = answer;
        try
        {
            AtomicFile.Write(file, answer.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The tracking answer holds for this launch only: {error.Message}");
        }
    }
}
