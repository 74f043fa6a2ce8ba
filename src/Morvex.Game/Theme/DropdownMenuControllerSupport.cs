namespace Qor.Morvex.Theme;

/// <summary>Gives the drop-down on its object the list that suits whatever the player is steering with.</summary>
public sealed class DropdownMenuControllerSupport(OptionList originalVersion, OptionList controllerVersion) : Component
{
    private VERSION? m_Assigned;

    public enum VERSION
    {
        ORIGINAL,
        CONTROLLER,
    }

    public void AssignDropdownTemplate(VERSION version = VERSION.ORIGINAL)
    {
        if (version != m_Assigned && Enum.IsDefined(version))
        {
            m_Assigned = version;
            Object.Require<Dropdown>().Template = (version == VERSION.CONTROLLER ? controllerVersion : originalVersion).Build;
        }
    }

    protected override void OnFrame() =>
        AssignDropdownTemplate(Controls.LastDevice == InputDevice.Gamepad ? VERSION.CONTROLLER : VERSION.ORIGINAL);
}
