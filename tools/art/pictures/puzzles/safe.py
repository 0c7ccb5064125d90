"""The back room's safe. Its dial stands at the very middle of the screen, where the turning is finest."""

from art.kit import BRASS, INK, PAPER, RED, Canvas, around, darker, vignette

from .parts import SHADE, disc, figures, plaster_wall, plate, recess, rust, scratches

IRON = "#3a5248"


def pictures():
    yield "Safe/Door", safe_door()
    yield "Safe/Dial", dial()


def safe_door():
    c = plaster_wall("#56666a", (900, 300), seed=23)
    plate(c, 330, 20, 1260, 1100, darker(IRON, 0.25), 40, 0)
    recess(c, 384, 62, 1152, 1060, INK, 26)
    plate(c, 392, 68, 1136, 1060, IRON, 22, 0, cast=False)
    for inset, weight in (30, 4), (42, 1.5):
        c.rect(392 + inset, 68 + inset, 1136 - 2 * inset, 1060, "none", 18, stroke=BRASS, stroke_width=weight, opacity=0.6)
    scratches(c, 392, 68, 1136, 1000, 110, 6)
    rust(c, 420, 70, 1080, 16, 2)
    for y in 220, 740:
        c.rect(356, y, 56, 170, c.linear("#1c2a26", (0.3, "#7d948a"), "#101a18", end=(1, 0)), 20)
    disc(c, 1400, 520, 54, BRASS, 8)
    plate(c, 1378, 500, 44, 270, BRASS, 22, 10)
    disc(c, 960, 540, 322, "#8d9a94", 16)
    c.circle(960, 540, 304, SHADE)
    c.polygon([(940, 200), (980, 200), (960, 240)], RED, stroke=SHADE, stroke_width=2)
    plate(c, 850, 92, 220, 100, BRASS, 10, 4)
    recess(c, 864, 104, 192, 76, "#14100a", 6)
    vignette(c, strength=0.88)
    return c


def dial():
    """The numbers rise clockwise, so that the one under the mark is the angle turned anticlockwise."""
    c = Canvas(600, 600)
    c.circle(300, 300, 298, c.radial((0.5, "#2c3438"), (0.9, "#161c20"), "#39444a"))
    c.lines([[around(300, 300, 292, turn), around(300, 300, 276 if turn % 15 else 260, turn)] for turn in range(0, 360, 3)],
            PAPER, 2.5)
    for turn in range(0, 360, 30):
        with c.group(at=(300, 300), turn=turn):
            figures(c, str(turn), 0, -228, 30, PAPER, 3.5)
    c.circle(300, 300, 180, c.radial((0.55, "#39444a"), (0.9, "#aab5ae"), "#4a5654"))
    c.lines([[around(300, 300, 156, turn), around(300, 300, 178, turn)] for turn in range(0, 360, 6)], SHADE, 5, opacity=0.5)
    c.circle(300, 300, 104, SHADE, opacity=0.6)
    c.circle(300, 300, 98, c.radial("#f0d890", (0.75, BRASS), "#6a4c16"))
    for radius in 30, 55, 78:
        c.circle(300, 300, radius, "none", stroke="#5c4416", stroke_width=1.5, opacity=0.5)
    c.line([(300, 212), (300, 250)], "#7a2a1c", 8)
    return c
