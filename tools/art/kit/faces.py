"""Brows, eyes and mouth. A face is drawn in a portrait's space: its middle line at x 326, eyes at y 268, mouth at y 346."""

from dataclasses import dataclass

from .palette import COLD, PAPER, mix

LINE = "#14100f"
MIDDLE = 326


@dataclass(frozen=True)
class Emotion:
    mouth: str = "rest"
    lid: float = 1  # how far the eyes are open; 0 is shut
    cheek: float = 0  # how far the lower lids are pushed up
    brow: tuple = (0, 0)  # lift of the inner and outer ends
    iris: float = 1
    gaze: tuple = (0, 0)
    tilt: float = 0
    marks: str = ""


EMOTIONS = {
    "normal": Emotion(),
    "smile": Emotion("smile", 0.92, 0.55, (3, 2), tilt=3),
    "talk": Emotion("talk", 1.05, brow=(3, 3), tilt=-1.5),
    "surprise": Emotion("oh", 1.45, -0.3, (13, 10), 0.9, tilt=-2),
    "sad": Emotion("down", 0.62, 0.1, (9, -6), gaze=(-2, 4), tilt=-4),
    "laugh": Emotion("laugh", 0, 1, (7, 5), tilt=5, marks="blush"),
    "serious": Emotion("flat", 0.78, 0.2, (-7, 2)),
    "shock": Emotion("gasp", 1.7, -0.6, (16, 7), 0.52, marks="pale sweat"),
    "angry": Emotion("shout", 0.9, 0.35, (-13, 9), 0.8, tilt=-2),
    "shy": Emotion("small", 0.78, 0.2, (6, -2), gaze=(-9, 2), tilt=-5, marks="blush"),
    "evasive": Emotion("small", 0.78, 0.2, (6, -2), gaze=(-9, 2), tilt=-5),
    "touch": Emotion("smile", 0.9, 0.5, (11, -4), 1.1, tilt=4, marks="blush tears"),
    "weep": Emotion("down", 0, 1, (12, -5), marks="blush tears"),
    "peace": Emotion("smile", 0, 1, (6, 0), marks="blush"),
    "scare": Emotion("grit", 1.4, 0.1, (14, -5), 0.62, (6, 0), -3, "pale sweat"),
    "speechless": Emotion("aside", 0.42, 0, (-1, 1), 0.9, (6, 0), 2, "sweat"),
    "cool": Emotion("smirk", 0.62, 0.3, (-3, 8), gaze=(-4, 0), tilt=4),
    "phone": Emotion("talk", 0.85, brow=(2, -1), gaze=(-7, 1), tilt=4),
    "hide": Emotion("flat", 1.5, -0.5, iris=0.5, tilt=-6),
    "hate": Emotion("wail", 1.9, -1.6, (12, -6), tilt=-9, marks="hollow"),
}

# Outlines around the mouth's middle: closed lips are a line, open mouths a shape. Speech keeps its corners level, so that
# it never reads as a grin.
LIPS = {
    "rest": "M-18 0Q0 3 18 0", "smile": "M-24-5Q0 13 24-5", "down": "M-17 5Q0-5 17 5", "flat": "M-17 1L17 1",
    "small": "M-11 1Q0 5 11 0", "aside": "M-8 3L20 0", "smirk": "M-17 2Q6 8 24-7",
}
OPEN = {
    "talk": "M-13 1Q0-4 13 1Q8 11 0 11Q-8 11-13 1Z", "oh": "M-10 3Q-10-8 0-8Q10-8 10 3Q10 16 0 16Q-10 16-10 3Z",
    "laugh": "M-28-8Q0-3 28-8Q22 23 0 23Q-22 23-28-8Z", "gasp": "M-17 18Q-17-9 0-9Q17-9 17 18Q0 26-17 18Z",
    "shout": "M-23 14Q-20-8 0-7Q20-8 23 14Q0 19-23 14Z", "grit": "M-23 9Q-18-6 0-3Q18-6 23 9Q0 6-23 9Z",
    "wail": "M-15 26Q-22-12 0-12Q22-12 15 26Q0 44-15 26Z",
}


def features(c, emotion, look):
    """Paints an Emotion with a character's own eye size, brow weight and colours."""
    if "pale" in emotion.marks:
        with c.clip(look.face):
            c.rect(210, 110, 240, 210, c.linear((0.3, "#27405a", 0.55), (1, "#27405a", 0)))
    for side in -1, 1:
        with c.group(at=(MIDDLE + side * 42, 268), flip=side < 0):
            if "blush" in emotion.marks:
                c.ellipse(8, 36, 30, 17, c.radial((0, "#d9574a", 0.45), (1, "#d9574a", 0)))
            with c.group(scale=look.eye):
                _eye(c, emotion, look, side)
            inner, outer = (-32 - lift for lift in emotion.brow)
            c.path(f"M-22 {inner}Q4 {(inner + outer) / 2 - 7 - look.brow / 2} 27 {outer + 4}"
                   f"Q4 {(inner + outer) / 2 - 4 + look.brow / 2} -22 {inner + look.brow * 0.8:.1f}Z", look.brow_color,
                   stroke=look.brow_color, stroke_width=2, stroke_linejoin="round")
            if "tears" in emotion.marks:
                c.stroke("M-12 7Q4 11 20 5M17 9Q22 34 15 58", "#e6fff6", 3.5, opacity=0.75)
                c.ellipse(15, 61, 4, 6, "#e6fff6", opacity=0.9)
    c.stroke(look.nose, mix(look.shade, LINE, 0.2), 4)
    with c.group(at=(MIDDLE, 346)):
        _mouth(c, emotion.mouth, look)
    if "sweat" in emotion.marks:
        c.path("M396 286Q386 306 395 310Q406 308 396 286Z", COLD, opacity=0.85)


def _eye(c, emotion, look, side):
    """The eye on the picture's right, its inner corner to the left; the other is its mirror image."""
    top, low = -19 * emotion.lid, 13 - 13 * emotion.cheek
    if not emotion.lid:
        c.stroke("M-21 3Q1-15 23 3", LINE, 5)
        return
    outline = f"M-21 1Q-2 {top - 1:.1f} 23 -1Q3 {low + 1:.1f} -21 1Z"
    if "hollow" in emotion.marks:
        c.ellipse(0, 0, 40, 40, c.radial((0.4, "#0b2028", 0.8), (1, "#0b2028", 0)))
        c.path(outline, "#03070b")
        c.path("M-8 10L-6 96-2 60 2 14 7 12 11 70 14 8Z", "#0b2028", opacity=0.75)
        c.circle(0, -1, 2.4, COLD)
        return
    c.path(outline, PAPER)
    x, y, size = emotion.gaze[0] * side, emotion.gaze[1] - 2, 10 * emotion.iris
    with c.clip(outline):
        c.circle(x, y, size, look.iris)
        c.circle(x, y, size * 0.55, LINE)
        c.circle(x + side * size * 0.35, y - size * 0.3, size * 0.26, "#fff")
    c.stroke(f"M-22 1Q-2 {top - 2:.1f} 24 -1" + ("L29-5" if look.lashes else ""), LINE, 4.6)
    c.stroke(f"M-14 {top / 2 - 7:.1f}Q2 {top / 2 - 12:.1f} 20 {top / 3 - 7:.1f}", look.shade, 2, opacity=0.8)
    c.stroke(f"M-8 {low / 2 + 4:.1f}Q6 {low / 2 + 5:.1f} 19 {low / 4 + 4:.1f}", look.shade, 2, opacity=0.9)


def _mouth(c, name, look):
    if name in LIPS:
        c.ellipse(0, 9, 10, 3.5, look.lip, opacity=0.4)
        c.stroke(LIPS[name], mix(look.lip, LINE, 0.3), 4.5)
        return
    c.path(OPEN[name], "#03070b" if name == "wail" else "#3a1517")
    if name != "wail":
        with c.clip(OPEN[name]):
            c.ellipse(0, 20, 15, 10, "#a8544e")
            c.rect(-30, -12, 60, 24 if name == "grit" else 8 if name == "oh" else 12, PAPER)
    c.stroke(OPEN[name], look.lip, 2.5)
