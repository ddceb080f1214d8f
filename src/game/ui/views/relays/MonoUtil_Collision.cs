namespace Brickyard;

/// <summary>Passes on the contacts of its object. A contact that lasts or ends is described as it was when it began.</summary>
public sealed class MonoUtil_Collision : Component
{
    public Action<Contact>? Act_OnCollisionEnter;
    public Action<Contact>? Act_OnCollisionStay;
    public Action<Contact>? Act_OnCollisionExit;

    private readonly List<Contact> lasting = [];

    protected override void OnContactBegan(Contact contact)
    {
        if (!lasting.Exists(known => known.Other == contact.Other)) lasting.Add(contact);
        Act_OnCollisionEnter?.Invoke(contact);
    }

    protected override void OnFixedStep()
    {
        if (lasting.Count == 0) return;
        List<Collider> own = GetAllInChildren<Collider>();
        foreach (Contact contact in lasting.ToArray())
        {
            bool lasts = own.Exists(collider => Physics.AreTouching(collider, contact.Other));
            if (!lasts) lasting.Remove(contact);
            (lasts ? Act_OnCollisionStay : Act_OnCollisionExit)?.Invoke(contact);
        }
    }

    protected override void OnDisabled() => lasting.Clear();
}
