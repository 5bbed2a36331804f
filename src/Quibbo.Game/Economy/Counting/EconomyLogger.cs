/*
 * Measures income over the life of the logger. HandleStart gives each listed currency a
 * CurrencyTrack, which listens to OnChange and sums the rises, while HandleFrame adds up the time.
 * HandleDestroy then passes each track to Report, which unsubscribes it and logs the total and the
 * rates.
 */
namespace Quibbo.Game;

/// <summary>Adds up the gains of one currency; spending is ignored.</summary>
public sealed class CurrencyTrack
{
    int _oldAmount;

    public Currency currency { get; private set; } = null!;
    public int earned { get; private set; }

    public void Init(Currency currency)
    {
        (this.currency, _oldAmount) = (currency, currency.Amount);
        currency.OnChange += OnChange;
    }

    public void Stop() => currency.OnChange -= OnChange;

    void OnChange(CountedObject _)
    {
        // From 100 to 130, then 90, then 110, earned grows by 30, 0 and 20.
        earned += Math.Max(currency.Amount - _oldAmount, 0);
        // Moves on after a drop too, so that a later gain is measured from the lower amount.
        _oldAmount = currency.Amount;
    }
}

/// <summary>A tuning aid: when it is destroyed, it logs how fast each currency was earned.</summary>
public sealed class EconomyLogger : ManagerInstance<EconomyLogger>
{
    const float MinutesPerSession = 4.166f,
        MinutesPlayedPerDay = 24;

    internal List<Currency> trackedCurrencies = [];

    List<CurrencyTrack>? _trackers;
    float _timePlayed;

    protected override void HandleStart()
    {
        _trackers = [];
        foreach (var currency in trackedCurrencies)
        {
            var track = new CurrencyTrack();
            track.Init(currency);
            _trackers.Add(track);
        }
    }

    protected override void HandleFrame() => _timePlayed += Clock.Delta;

    protected override void HandleDestroy()
    {
        // Stays null if HandleStart never ran, and then nothing is logged.
        if (_trackers is not null)
        {
            Logger.Info("EconomyLogger");
            Logger.Info($"time played : {_timePlayed}");
            Logger.Info($"_trackers : {_trackers}");
            _trackers.ForEach(Report);
        }
        base.HandleDestroy();
    }

    void Report(CurrencyTrack track)
    {
        track.Stop();
        // 50 earned in 120 seconds is 25 per minute, so 1500 per hour and 600 per day of 24 played
        // minutes.
        var perMinute = track.earned / _timePlayed * 60;
        Logger.Info(track.currency.Name);
        Logger.Info($"In total: {track.earned}");
        Logger.Info($"Per minute: {perMinute}");
        Logger.Info($"Per hour: {perMinute * 60}");
        Logger.Info($"Per session: {perMinute * MinutesPerSession}");
        Logger.Info($"Per day: {perMinute * MinutesPlayedPerDay}");
    }
}
