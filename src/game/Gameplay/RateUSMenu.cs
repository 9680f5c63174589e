/*
 * A star click stores the choice, the rate button acts on it, and a delayed routine ends in Close.
 * GameManager shuts the input gate before showing this menu and reopens it through OnClose, so
 * pipes ignore taps until Close runs. The rated flag lives in the settings, where GameManager
 * reads it before asking.
 */
using System.Collections;
using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The rating request: stars to choose, a rate button, and a store page for five stars. Any rating marks
/// the player as rated, so the request never returns.</summary>
public sealed class RateUSMenu : Component
{
    public const string RateCheckKey = "isPlayerRated";
    private const string StoreAddressFormat = "market://details?id=";

    internal SceneObject[] m_grayStars = [];
    internal SceneObject? m_rateUsUI;

    public UIButton? rateButton;
    public int starSelected;

    public event Action? OnClose;

    public bool IsPlayerRated
    {
        get => Engine.Settings.GetInt(RateCheckKey) == 1;
        set => Engine.Settings.SetInt(RateCheckKey, value ? 1 : 0);
    }

    protected override void OnStart()
    {
        if (rateButton.IsAlive()) rateButton.OnClick.AddListener(RateButton);
    }

    /// <summary>
    /// starNumber counts from zero: 2 stores 3 stars, hides grey stars 0 to 2 and shows the later
    /// ones.
    /// </summary>
    public void StarClick(int starNumber)
    {
        starSelected = starNumber + 1;
        for (var i = 0; i < m_grayStars.Length; i++) m_grayStars[i].SetActive(i > starNumber);
    }

    public void RateButton()
    {
        var rated = IsPlayerRated;
        var stars = starSelected;
        // With no star chosen (0) neither branch runs and the menu stays open. Five stars from an
        // already rated player take the second branch, which skips the store.
        if (!rated && stars == 5)
        {
            Engine.Application.OpenUrl(StoreAddressFormat + Engine.Application.ProductName);
            Log.Info("Rate US URL opened");
            IsPlayerRated = true;
            StartRoutine(CloseAfterSeconds(2f));
        }
        else if (stars is >= 1 and <= 5)
        {
            IsPlayerRated = true;
            StartRoutine(CloseAfterSeconds(0.25f));
        }
    }

    public IEnumerator CloseAfterSeconds(float seconds)
    {
        yield return new WaitSeconds(seconds);
        Close();
    }

    public void Close()
    {
        OnClose?.Invoke();
        if (m_rateUsUI.IsAlive()) m_rateUsUI.SetActive(false);
    }
}
