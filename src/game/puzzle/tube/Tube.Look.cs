namespace Tovrin.Puzzle;

// What a tube shows of its slots: balls or liquid, which of them are hidden, and the cap once it is complete.
public sealed partial class Tube
{
    /// <summary>In a game that hides balls, shows the top run.</summary>
    public void ShowTopIfQuestionActive(bool isInit)
    {
        if (gameController.isHidden)
            ShowTopElements(isInit);
    }

    private void InitializeTubeElements(int[] colors)
    {
        IsLiquid = Game.IsWaterView;
        tubeElements = IsLiquid ? [.. tubeLiquidElements] : [.. tubeBallElements];
        var rowHides = gameController.isHidden && IsSet(gameController.hiddenRowMask, rowIndex);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            tubeLiquidElements[slot].SceneObject.IsActive = IsLiquid;
            tubeBallElements[slot].SceneObject.IsActive = !IsLiquid;
            if (!IsLiquid)
                tubeBallElements[slot].Construct(progressService);

            var slotHides = rowHides && IsSet(gameController.hiddenSectionMask, slot);
            tubeElements[slot].SetHidden(slotHides && colors[slot] != 0);
            tubeElements[slot].SetColor(colors[slot]);
        }

        ShowTopIfQuestionActive(isInit: true);

        static bool IsSet(int mask, int bit) => (mask >> bit & 1) != 0;
    }

    private void ShowTopElements(bool isInit)
    {
        foreach (var slot in tubeElements[(Height - GetColorFromTop().Run)..])
        {
            slot.SetHidden(false);
            if (isInit)
                slot.UpdateColor();
            else
                slot.PlayAnimation();
        }
    }

    private void CheckCapAndComplete()
    {
        UpdateCap();
        if (IsComplete)
        {
            soundService.PlayOneShot(SoundId.TubeFull, true);
            fxComplete.IsActive = true;
        }
        else if (progressService.Settings.Vibration)
        {
            App.Device.Vibrate();
        }
    }

    private void RefreshAfterUndo()
    {
        UpdateCap();
        fxComplete.IsActive &= IsComplete;
    }

    /// <summary>A cap always comes off, also when the player has since chosen to do without caps.</summary>
    private void UpdateCap() => cap.Activate(IsComplete && progressService.Progress.CapIndex != Cap.None);
}
