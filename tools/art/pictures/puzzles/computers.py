"""The management office's two computers, whose screens are both 1240 by 760 from (340, 110), and the old keyboard."""

from random import Random

from art.kit import AMBER, COLD, INK, PAPER, RED, WALL, Canvas, bust, darker, glow, mix, notice, scatter, vignette

from .parts import SHADE, disc, figures, flat, plaster_wall, plate, recess, scratches, sheet, table_top, wood

BEIGE = "#b5ae94"


def pictures():
    yield "Keyboard/Desk", keyboard_desk()
    yield "Keyboard/Keyboard", keyboard()
    yield "Computers/Old", old_monitor()
    yield "Computers/New", new_monitor()
    yield "Computers/Wallpaper", wallpaper()
    yield "Computers/Ming", user_picture()
    yield "Computers/Power", power_icon()
    yield "Computers/Mail", mail_icon()
    yield "Computers/Patience", patience_icon()


def keyboard_desk():
    c = table_top("#4c4a40", (1100, 420), seed=12)
    glow(c, (900, -60), 1000, 460, "#6df0a0", 0.25)
    plate(c, 560, -120, 760, 270, BEIGE, 40, 20)
    c.stroke("M640 160Q520 230 470 300T480 460", "#8a846e", 12)
    # The dust has kept the keyboard's outline.
    c.rect(376, 346, 1168, 388, "#8d8a70", 20, opacity=0.16)
    with c.group(at=(1250, 316), turn=-3):
        sheet(c, 0, 0, 250, 170, "#efe0a0")
        figures(c, "1971", 125, 88, 62, "#22306a", 7)
    disc(c, 1690, 230, 84, "#cfd2bd", 14)
    c.circle(1690, 230, 68, c.radial("#2a1c10", (0.85, "#3a2a14"), "#8d8464"))
    with c.group(at=(130, 560), turn=62):
        plate(c, 0, 0, 290, 20, "#22406a", 10, 4)
    vignette(c, (1040, 500), 0.85)
    return c


def keyboard():
    c = Canvas(1280, 480)
    plate(c, 30, 20, 1200, 400, BEIGE, 22, 16)
    recess(c, 58, 112, 876, 286, "#4a4638", 6)
    recess(c, 962, 112, 240, 286, "#4a4638", 6)
    dice = Random(3)

    def key(x, y, width, color="#d6d0b8", height=52):
        color = mix(color, "#8a7a50", dice.random() * 0.3)
        c.rect(x, y, width, height, darker(color, 0.35), 6)
        c.rect(x + 5, y + 2, width - 10, height - 12, color, 6)
        c.line([(x + 14, y + 13), (x + 14 + dice.uniform(3, 10), y + 13 + dice.uniform(0, 8))], INK, 3, opacity=0.5)

    rows = ([1] * 13 + [2], [1.5] + [1] * 12 + [1.5], [1.75] + [1] * 11 + [2.25], [2.25] + [1] * 10 + [2.75],
            [1.5, 1.5, 9, 1.5, 1.5])
    for row, widths in enumerate(rows):
        x = 62
        for width in widths:
            key(x, 116 + row * 56, width * 58 - 4, "#d6d0b8" if width in (1, 9) else "#a39f8c")
            x += width * 58
        for column in range(4):
            key(966 + column * 58, 116 + row * 56, 54)
    for column in range(13):
        key(62 + column * 62 + (column + 3) // 4 * 24, 46, 54, "#a39f8c", 46)
    c.lines([[(x, 68), (x + 16, 68)] for x in (1040, 1100, 1160)], "#3f8a58", 8)
    glow(c, (1130, 250), 90, 70, "#5c3a14", 0.35)
    return c


def office(light):
    c = plaster_wall("#4c5a5c", (960, 480), seed=19)
    wall = flat(c)
    notice(wall, 0.08, 0.9, 0.3, 0.42, 4, "#9aa594")
    notice(wall, 2.86, 1.05, 0.28, 0.4, 6, "#9aa594")
    wood(c, 0, 960, 1920, 120, "#4c4a40", 7)
    glow(c, (960, 500), 1100, 760, light, 0.25)
    return c


def old_monitor():
    c = office("#6df0a0")
    plate(c, 620, 960, 680, 70, darker(BEIGE, 0.3), 20, 14)
    plate(c, 270, 44, 1380, 930, BEIGE, 54, 18)
    scratches(c, 270, 44, 1380, 930, 60, 5, SHADE)
    recess(c, 318, 88, 1284, 804, "#39382e", 46)
    c.rect(334, 104, 1252, 772, c.radial("#123a26", (0.75, "#0a2016"), "#06120e"), 36)
    c.lines([[(346, y), (1574, y)] for y in range(120, 864, 6)], SHADE, 2, opacity=0.25)
    c.path("M364 134Q640 116 900 122Q480 170 360 380Z", PAPER, opacity=0.04)
    c.lines([[(x, 918), (x, 950)] for x in range(360, 600, 18)], SHADE, 6, opacity=0.45)
    for x in 1340, 1400:
        disc(c, x, 932, 15, darker(BEIGE, 0.2), 3)
    glow(c, (1480, 932), 40, color="#6df0a0", strength=0.9)
    plate(c, 1520, 914, 60, 34, BEIGE, 6, 4, cast=False)
    vignette(c, strength=0.75, reach=0.7)
    return c


def new_monitor():
    c = office("#8fc0f0")
    plate(c, 900, 880, 120, 130, "#24282c", 6, 0)
    plate(c, 730, 990, 460, 34, "#24282c", 16, 10)
    plate(c, 314, 84, 1292, 830, "#24282c", 18, 8)
    c.rect(340, 110, 1240, 760, c.linear("#101c26", "#080e14", end=(0.6, 1)), 4)
    glow(c, (1550, 892), 22, color="#8fc0f0", strength=1)
    c.rect(150, 720, 96, 290, c.linear("#7a2a20", (0.3, "#c9452f"), "#3e1512", end=(1, 0)), 18)
    c.rect(158, 660, 80, 76, c.linear("#6a7470", (0.3, "#c3cab4"), "#39423f", end=(1, 0)), 12)
    vignette(c, strength=0.75, reach=0.7)
    with c.group(at=(1590, 400), turn=5):
        sheet(c, 0, 0, 210, 210, "#e0cf88")
        c.path("M40 116H170Q164 166 128 174V184H82V174Q46 166 40 116Z", "none", stroke="#22306a", stroke_width=6,
               stroke_linejoin="round")
        for x in 74, 105, 136:
            c.stroke(f"M{x} 100q-14-16 0-32t0-32", "#22306a", 5)
    return c


def wallpaper():
    """The house at dusk, with one window lit."""
    c = Canvas(1240, 760)
    c.rect(0, 0, 1240, 760, c.linear("#16283e", (0.7, "#3d5a6c"), "#8a7a6c"))
    for x, y, dice in scatter(8, 30, -30, 520, 1240, 160):
        c.rect(x, y, dice.uniform(50, 110), 260, dice.choice(("#22364a", "#1b2c3e")))
    c.rect(860, 190, 230, 570, "#101c28")
    c.rect(900, 156, 60, 36, "#101c28")
    for floor in range(11):
        for flat_index in range(4):
            c.rect(882 + flat_index * 50, 674 - floor * 46, 34, 26, AMBER if (floor, flat_index) == (8, 2) else "#22364a")
    glow(c, (999, 319), 70, color=AMBER)
    c.rect(0, 712, 1240, 48, INK, opacity=0.8)
    figures(c, "23:47", 1160, 736, 22, PAPER, 2.5)
    c.circle(36, 736, 12, "none", stroke=COLD, stroke_width=4)
    return c


def user_picture():
    c = Canvas(170, 170)
    c.circle(85, 85, 82, WALL)
    with c.clip("M85 3a82 82 0 1 0 .1 0Z"), c.group(at=(-29, -12), scale=0.35):
        bust(c, "ming", "cool")
    c.circle(85, 85, 82, "none", stroke=PAPER, stroke_width=4)
    return c


def power_icon():
    c = Canvas(240, 240)
    glow(c, (120, 120), 120, color=AMBER, strength=0.45)
    c.stroke("M88 72A58 58 0 1 0 152 72M120 50V118", AMBER, 12)
    return c


def mail_icon():
    c = Canvas(160, 160)
    c.rect(12, 36, 136, 96, c.linear(PAPER, "#c3cab4"), 10)
    c.stroke("M18 42L80 94L142 42M18 126L62 80M142 126L98 80", "#6a7470", 4)
    c.circle(140, 38, 18, RED)
    figures(c, "4", 140, 38, 18, PAPER)
    return c


def patience_icon():
    c = Canvas(160, 160)
    for turn, color in (-16, "#3a68b0"), (10, PAPER):
        with c.group(at=(80, 140), turn=turn):
            c.rect(-42, -120, 84, 116, color, 8, stroke=PAPER, stroke_width=4)
    with c.group(at=(91, 80), turn=10):
        c.path("M0 24Q-30 0-22-14Q-10-28 0-10Q10-28 22-14Q30 0 0 24Z", RED)
    return c
