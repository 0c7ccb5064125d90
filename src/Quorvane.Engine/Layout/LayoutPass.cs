namespace Quorvane.Engine;

/// <summary>Runs the rows, columns, grids, fitters and scrolling views after something changed size.</summary>
internal sealed class LayoutPass
{
    /// <summary>Widths flow down the tree and heights back up, so nested layouts need a few rounds to settle.</summary>
    private const int MostRounds = 8;

    private readonly List<LayoutRule> _rules = [];
    private readonly List<ScrollView> _views = [];
    private bool _isRunning;

    public bool IsStale { get; set; }

    public void Add(LayoutRule rule) => _rules.Add(rule);

    public void Add(ScrollView view) => _views.Add(view);

    public void Run()
    {
        if (!IsStale || _isRunning)
            return;
        _isRunning = true;
        _rules.RemoveAll(static rule => rule.IsDestroyed);
        _views.RemoveAll(static view => view.IsDestroyed);
        for (var round = 0; IsStale && round < MostRounds; round++)
        {
            IsStale = false;
            foreach (var rule in _rules)
            {
                if (rule.IsLive)
                    Log.Guard(rule, static rule => rule.Apply());
            }
        }
        for (var i = 0; i < _views.Count; i++)
        {
            if (_views[i].IsLive)
                Log.Guard(_views[i], static view => view.Shift(Vector2.Zero));
        }
        IsStale = _isRunning = false;
    }
}
