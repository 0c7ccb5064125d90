"""Bo in his cab."""

from art.kit import AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, bust, figure, glow, scatter, vignette
from art.kit.people import DRESS


def pictures():
    yield "EventCG/story01/006", four_minutes()


def cab(c, minutes, watching, mood, leaving=None, running=None, shut=0):
    """Bo at his controls, some minutes after 23:47. `watching` runs from 0, the watch lowered, to 1, held up; `leaving` and
    `shut` are as in `carriage_window`, and `running` as in `platform_window`."""
    c.rect(0, 0, 1920, 1080, c.radial("#5f7f6c", (0.5, "#27423c"), (1, "#0a1618"), at=(900, 260), radius=1200))
    c.lines([[(x, 0), (x, 1080)] for x in (250, 690, 1130, 1750)], INK, 6, opacity=0.4)
    c.lines([[(x + 22, y)] * 2 for x in (250, 690, 1130, 1750) for y in range(40, 1000, 90)], "#9db4aa", 9, opacity=0.5)
    carriage_window(c, leaving, shut)
    platform_window(c, minutes, running)
    c.rect(780, 26, 260, 36, "#fff0c8", radius=18)
    glow(c, (910, 50), 520, 330, WARM, 0.4)
    with c.group(at=(560, 90), scale=1.08):
        bust(c, "bo", mood)
    x, y = 1130 - watching * 40, 900 - watching * 210
    c.line([(1240, 1080), (x + 66, y + 120)], "#1c2a4c", 150)
    c.line([(x + 20, y + 138), (x + 116, y + 96)], BRASS, 12)
    c.ellipse(x + 26, y + 34, 88, 84, "#c69874")
    c.stroke(f"M{x:.0f} {y - 86:.0f}Q{x - 170:.0f} {y - 90:.0f} 900 890", BRASS, 6, stroke_dasharray="3 9")
    pocket_watch(c, (x, y), 47 + minutes)
    c.lines([[(x + 92, y - 16 + finger * 32), (x + 66, y - 20 + finger * 32)] for finger in range(3)], "#d2a47e", 28)
    c.path("M0 930Q960 860 1920 930L1920 1080 0 1080Z", c.linear("#39484a", (0.15, "#182426"), INK))
    for at, color in (420, "#58d08c"), (500, AMBER), (1420, RED):
        glow(c, (at, 950), 70, color=color, strength=0.7)
        c.circle(at, 950, 16, color)
    c.line([(640, 990), (690, 850)], "#9db4aa", 16)
    c.circle(692, 844, 30, "#7a2a1c")


def carriage_window(c, leaving=None, shut=0):
    """Behind him, one small passenger sits on a green seat in her yellow raincoat, turned to the doors. `leaving`, from 0 to
    1, is the tall girl who sat her there going out by them; at None she has gone. `shut` runs from 0, the doors open, to 1."""
    pane = "M330 170H610Q640 170 640 200V570Q640 600 610 600H330Q300 600 300 570V200Q300 170 330 170Z"
    with c.clip(pane):
        view = Camera(c, vanish=(500, 350), eye=1.4, focal=330)
        left, right, *_ = view.room(-1.2, 1.2, 2.3, 9, "#d9b070", "#6b5436", "#f0d8a0", near=1.2)
        for z in range(8, 1, -1):
            for wall in left, right:
                if wall is left or not DOORS[0] - 0.8 < z < DOORS[1]:
                    wall.rect(z, 1.1, 0.7, 0.7, "#14242c")
        door = DOORS[1] - DOORS[0]
        right.rect(DOORS[0], 0, door, 2, c.linear("#bdf3e2", "#4c8a8a"))
        for start in DOORS[0], DOORS[1] - door / 2 * shut:
            right.rect(start, 0, door / 2 * shut, 2, "#a88a58")
            right.rect(start + door / 8 * shut, 1.1, door / 4 * shut, 0.7, "#14242c")
        right.rect(DOORS[0], 0, door, 2, "none", stroke="#6b5436", stroke_width=4)
        view.box(-1.2, 0, 1.4, 0.5, 0.45, 7.6, "#2f5a44", top="#3d7054")
        for start, end in (1.4, DOORS[0]), (DOORS[1], 9):
            view.box(0.7, 0, start, 0.5, 0.45, end - start, "#2f5a44", top="#3d7054")
        for z in 6, 4:
            view.line([(0.3, 0, z), (0.3, 2.3, z)], "#e6e2d0", 3)
        if leaving is not None:
            tall_girl(c, view, leaving)
        # Her legs hang from the seat's edge: a seated child's feet do not reach the floor.
        figure(c, view.point(-0.92, 0.2, SEAT), 1.1 * view.scale(SEAT), "child", "sit", color=None)
    c.stroke(pane, "#0e1a1c", 18)


# A hand still on the child's shoulder; and the walk with the other foot forward.
STOOP = ((-8, -3), (40, 64), (-4, 0), (6, 0), 12)
STRIDE = ((18, 42), (-22, -8), (18, 4), (-12, -26), 3)
# Where the open doors are along the carriage's right side, and how far down it the child sits, in metres.
DOORS, SEAT = (3.3, 4.3), 1.95


def tall_girl(c, view, leaving):
    """Stooped over the child's seat at 0, then walking away and out through the doors, which the near wall hides her behind."""
    x, z = -0.45 + 2.1 * leaving, 2.3 + 1.5 * leaving
    jamb = view.point(1.2, 0, DOORS[0])[0]
    with c.clip([(280, 150), (jamb, 150), (jamb, 620), (280, 620)]):
        pose = STOOP if leaving < 0.15 else "walk" if leaving % 0.2 < 0.1 else STRIDE
        figure(c, view.point(x, 0, z), 1.65 * view.scale(z), "yui", pose, color=None, clothes=DRESS["yui_alive"].coat,
               flip=pose is STOOP)


def platform_window(c, minutes, running=None):
    """Beside him, the mouth of the passage, where nobody comes, and the water. `running`, from 0 to 1, is the tall girl
    running back across the platform and into the passage's dark."""
    pane = "M1240 150L1700 100V700L1240 640Z"
    with c.clip(pane):
        c.rect(1200, 80, 520, 640, c.radial("#6a9a98", "#16343c", at=(1470, 240), radius=460))
        c.lines([[(1200, y), (1720, y)] for y in range(100, 520, 30)] + [[(x, 80), (x, 520)] for x in range(1220, 1720, 44)],
                INK, 2, opacity=0.25)
        c.path("M1380 520V330Q1470 220 1560 330V520Z", "#04090c", stroke="#3b6a60", stroke_width=12)
        c.rect(1200, 520, 520, 200, "#33484a")
        c.line([(1200, 600), (1720, 650)], "#c9a83a", 12)
        if running is not None:
            gone = max(0, running - 0.75) * 4
            figure(c, (1650 - 180 * min(1, running / 0.75), 670 - 150 * min(1, running / 0.75) - 8 * gone),
                   200 - 60 * running, "yui", "run", rim=COLD, flip=True, opacity=1 - gone)
        reach = 14 + minutes * 42
        c.blob([(1380, 516), (1560, 516), (1570 + reach * 1.6, 520 + reach * 0.5), (1500, 526 + reach * 1.2),
                (1370 - reach * 1.6, 520 + reach * 0.6)], "#5fb0b0", opacity=0.75)
        c.lines([[(x, 524 + y * reach), (x + 40, 524 + y * reach)] for x, y, _ in scatter(2, 9, 1370, 0, 160, 0.8)], COLD, 3)
    c.stroke(pane, "#0e1a1c", 20)


def pocket_watch(c, at, minute):
    with c.group(at=at):
        c.circle(0, -84, 14, "none", stroke=BRASS, stroke_width=7)
        c.circle(0, 0, 68, PAPER, stroke=BRASS, stroke_width=13)
        c.circle(0, 0, 53, "none", stroke=INK, stroke_width=10, stroke_dasharray="3 24.75")
        for turn, length, color in (330 + minute / 2, 32, INK), (minute * 6, 50, RED):
            with c.group(turn=turn):
                c.line([(0, 6), (0, -length)], color, 6)


def four_minutes():
    """What Bo saw as the four minutes began: the small one on her seat, and the tall one running back into the passage."""
    c = Canvas()
    cab(c, minutes=0.3, watching=0.4, mood="serious", running=0.45)
    glow(c, (1090, 690), 220, color=WARM, strength=0.3)
    vignette(c, (960, 480), 0.8)
    return c
