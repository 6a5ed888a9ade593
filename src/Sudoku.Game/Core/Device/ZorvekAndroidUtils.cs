namespace Sudoku.Game.Core.Device;

/// <summary>The game's calls to the device. Except for <see cref="GetAndroidSDKLevel"/>, its errors reach the caller.</summary>
public static class ZorvekAndroidUtils
{
    public static bool isEuUser
    {
        get
        {
            Trace.Log("Checking User In Android");
            return PlatformServices.Device.IsEuUser;
        }
    }

    public static AndroidCountryCode CountryCode
    {
        get
        {
            Trace.Log("Checking Location In Android");
            string answer = PlatformServices.Device.CountryCode;
            Trace.Log("Location In Android is " + answer);
            return new(answer);
        }
    }

    public static void ShowAndroidToast(string msg)
    {
        Trace.Log("Toast a Android");
        PlatformServices.Device.ShowToast(msg);
    }

    /// <summary>The callback gets the number of an <see cref="AlertButton"/>, on whichever thread the device answers.</summary>
    public static void ShowAndroidDialog(
        string desc, string? positiveButtonName, string? negativeButtonName, string? neutralButtonName, Action<int>? onClickEvent)
    {
        var proxy = new AndroidAlertDialogCallback { OnClickEvent = onClickEvent };
        PlatformServices.Device.ShowAlert(
            desc, positiveButtonName, negativeButtonName, neutralButtonName, button => proxy.OnClick((int)button));
    }

    /// <summary>The device's API level, or 1 when it cannot answer.</summary>
    public static int GetAndroidSDKLevel()
    {
        try
        {
            int level = PlatformServices.Device.ApiLevel;
            Trace.Log("SDK Level In Android is " + level);
            return level;
        }
        catch (Exception)
        {
            return 1;
        }
    }

    public static void LaunchAndroidRate()
    {
        string answer = PlatformServices.Device.OpenAppRating();
        if (answer.StartsWith("OK", StringComparison.Ordinal))
        {
            Trace.Log("Rate was: " + answer);
        }
        else
        {
            Trace.LogError("Rate was: " + answer);
        }
    }

    /// <summary>The device's answer to the country lookup, such as "sim,ES". The code is kept as it was given.</summary>
    public sealed class AndroidCountryCode
    {
        public string CountryCode = "";
        public CountryExtractionType ExtractionMethod;

        public AndroidCountryCode(string answer)
        {
            if (answer.Split(',') is not [var method, var code])
            {
                Trace.LogError("AndroidUtils.Geoloc.GetCountryCode returned bad amount of parameters");
                return;
            }

            CountryCode = code;
            ExtractionMethod = method switch
            {
                "sim" => CountryExtractionType.sim,
                "network" => CountryExtractionType.network,
                _ => CountryExtractionType.unknown,
            };
        }
    }

    /// <summary>Passes on the button that was pressed in an alert.</summary>
    public sealed class AndroidAlertDialogCallback
    {
        public Action<int>? OnClickEvent;

        public void OnClick(int whichButton) => OnClickEvent?.Invoke(whichButton);
    }
}

public enum CountryExtractionType
{
    unknown,
    sim,
    network,
}
