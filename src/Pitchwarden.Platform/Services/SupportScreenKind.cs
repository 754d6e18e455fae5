namespace Pitchwarden.Platform.Services;

public enum SupportScreenKind { Faqs, FaqSection, SingleFaq, Conversation }
