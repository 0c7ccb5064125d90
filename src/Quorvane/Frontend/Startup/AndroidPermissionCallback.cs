namespace Quorvane;

/// <summary>What to do on each answer to a permission request; every action is given the permission's name.</summary>
public sealed class AndroidPermissionCallback(Action<string> granted, Action<string> denied, Action<string> deniedForGood)
{
    public void Deliver(string permission, PermissionAnswer answer)
    {
        var action = answer switch
        {
            PermissionAnswer.Granted => granted,
            PermissionAnswer.Denied => denied,
            _ => deniedForGood,
        };
        action(permission);
    }
}
