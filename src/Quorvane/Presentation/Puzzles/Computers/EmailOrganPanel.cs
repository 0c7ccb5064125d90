namespace Quorvane;

/// <summary>A mailbox that can be left once one particular mail has been sent.</summary>
public sealed class EmailOrganPanel : Panel_UI_Control
{
    private const float ReadAlpha = 0.2f;

    /// <summary>The list's entries; each opens the view of the same index.</summary>
    public Button[] Emails = [];

    public EmailOrganObject_Panel[] ShowEmails = [];

    /// <summary>The index of the mail that must be sent.</summary>
    public int processedEmailNum = -1;

    public string triggerAfterProcessed = "";
    public bool processed;
    public EmailOrganObject_Panel? currentmail;
    public Button ExitButton = null!;

    protected override void OnFirstFrame()
    {
        foreach (var (entry, view) in Emails.Zip(ShowEmails))
            entry.Clicked += view.Email_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public override void Show()
    {
        CloseViews();
        // A mail can be sent only once, so the way out that it earned has to stay.
        ExitButton.Owner.Active = processed;
    }

    public new void ExitButton_OnClick()
    {
        CloseViews();
        if (processed)
            StoryLink.RunTrigger(triggerAfterProcessed);
        Close();
    }

    public void CheckProcessingMail(EmailOrganObject_Panel emailPanel)
    {
        ChangeMailColor(emailPanel);
        if (Array.IndexOf(ShowEmails, emailPanel) != processedEmailNum)
            return;

        processed = true;
        ExitButton.Owner.Active = true;
    }

    /// <summary>Marks a mail as read by dimming the first text of its entry.</summary>
    public void ChangeMailColor(EmailOrganObject_Panel emailPanel)
    {
        var caption = Emails[Array.IndexOf(ShowEmails, emailPanel)].Owner.GetInTree<Text>()[0];
        caption.Color = caption.Color.WithAlpha(ReadAlpha);
    }

    private void CloseViews()
    {
        foreach (var view in ShowEmails)
            view.Close();
    }
}
