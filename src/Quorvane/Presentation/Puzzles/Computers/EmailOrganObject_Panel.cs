namespace Quorvane;

/// <summary>The view of one mail in a mailbox.</summary>
public sealed class EmailOrganObject_Panel : Panel_UI_Control
{
    public Button? SendCloseButton;
    public EmailOrganPanel par = null!;

    /// <summary>Opening the mail is enough to mark it as read.</summary>
    public bool reading_mail;

    protected override void OnFirstFrame() => SendCloseButton?.Clicked += SendCloseButton_OnClick;

    public void Email_OnClick()
    {
        Log.Info("open me");
        if (reading_mail)
            par.ChangeMailColor(this);
        par.currentmail?.Close();
        par.currentmail = this;
        Open();
    }

    public void SendCloseButton_OnClick()
    {
        par.CheckProcessingMail(this);
        SendCloseButton?.Owner.Active = false;
        Close();
    }
}
