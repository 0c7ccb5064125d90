"""The story's cover, the banners, the menus' cards and the lucky draw's wheel."""

from random import Random

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, TEAL, WARM, Camera, Canvas, bust, darker, door, figure, gate, glow,
                     notice, tiles, vignette)

from .house import dark_window


def pictures():
    yield "UI/Title/Story01", story_cover()
    yield "UI/Title/BannerPrologue", ferry_pier()
    yield "UI/Title/BannerSocial", letter_boxes()
    yield "UI/Title/BannerShop", key_board()
    yield "UI/Title/Gallery", photographs()
    yield "UI/Title/SideStories", soup_pots()
    yield "UI/Title/Wheel", prize_wheel()
    yield "UI/Title/LockedDoor", locked_door()


def story_cover():
    c = Canvas(720, 720)
    c.rect(0, 0, 720, 720, c.radial("#3c6868", (0.6, "#162f37"), (1, INK), at=(470, 200), radius=720))
    wall, dice = Camera(c, vanish=(0, 720), eye=0, focal=60).facing(1), Random(9)
    for row in range(5):
        wall.rect(0, row * 2.6 + 0.1, 12, 0.18, "#4f7f7b", opacity=0.6)
        for column in range(3):
            if (row, column) != (3, 1):
                dark_window(wall, 1.6 + column * 4.7, row * 2.6 + 0.9, dice)
    outline = wall.corners(6.2, 8.4, 3.7, 1.9)
    glow(c, wall.point(8, 9.4), 330, 260, AMBER, 0.55)
    c.polygon(outline, c.radial("#fff0c4", (0.6, AMBER), (1, "#e8862c")))
    with c.clip(outline):
        figure(c, wall.point(8.05, 5.6), 262, "yui", color="#1a0f0c")
    vignette(c, (440, 240), 0.85, 0.9)
    with c.group(at=(-10, 200), scale=0.68):
        bust(c, "lin", "serious")
    return c


def banner(top, bottom, light):
    c = Canvas(1040, 300)
    c.rect(0, 0, 1040, 300, c.linear(top, bottom))
    glow(c, (800, 130), 420, 260, light, 0.5)
    return c


def captioned(c):
    """Darkens the side that the banner's words go on."""
    c.rect(0, 0, 760, 300, c.linear((0, INK, 0.9), (0.6, INK, 0.65), (1, INK, 0), end=(1, 0)))
    return c


def ferry_pier():
    c = banner("#10283a", "#2c5566", COLD)
    c.rect(0, 205, 1040, 95, c.linear("#1c3f4e", INK))
    c.polygon([(690, 178), (1010, 178), (985, 216), (720, 216)], INK)
    c.rect(730, 132, 245, 48, "#0d1e26", 8)
    c.rect(770, 104, 150, 30, "#0d1e26", 6)
    c.rect(850, 66, 26, 40, INK)
    for x in range(746, 960, 31):
        c.rect(x, 146, 19, 18, WARM if x != 870 else INK, 3)
        c.rect(x, 222, 19, 60, c.linear((0, AMBER, 0.35 if x != 870 else 0), (1, AMBER, 0)))
    c.polygon([(0, 250), (680, 238), (700, 300), (0, 300)], INK)
    figure(c, (640, 244), 130, "lin", rim=COLD)
    return captioned(c)


def letter_boxes():
    c = banner("#1d4040", TEAL, COLD)
    for row in range(3):
        for column in range(5):
            x, y = 430 + column * 124, 12 + row * 96
            c.rect(x, y, 114, 86, c.linear("#5b8078", "#2c4c4e"), 4)
            c.rect(x + 18, y + 20, 78, 9, INK, 3)
            c.circle(x + 57, y + 62, 6, BRASS)
    glow(c, (860, 140), 190, color=AMBER)
    with c.group(at=(860, 150), turn=-12):
        c.rect(-82, -54, 164, 108, PAPER, 4)
        c.stroke("M-80-52L0 12 80-52", "#a89f86", 4)
        c.circle(0, 12, 13, RED)
    return captioned(c)


def key_board():
    c = banner("#3a2c24", "#17110f", AMBER)
    c.rect(0, 44, 1040, 14, "#17110f")
    for index, x in enumerate(range(500, 1020, 96)):
        with c.group(at=(x, 52), turn=(index * 7) % 13 - 6):
            brass = c.linear(WARM, BRASS, darker(BRASS, 0.4), start=(0, 30), end=(0, 220), absolute=True)
            c.line([(0, 0), (0, 44)], RED, 4)
            c.circle(0, 70, 25, "none", stroke=brass, stroke_width=12)
            c.stroke(f"M0 96V206H{20 + index % 2 * 8}M0 180H{26 - index % 3 * 6}", brass, 12)
    return captioned(c)


def locked_door():
    c = Canvas(1100, 400, background=INK)
    view = Camera(c, vanish=(800, 185), eye=1.25, focal=560)
    plaster = c.radial("#6f958b", (0.4, "#2c4c4e"), (1, TEAL), at=(860, 90), radius=560)
    left, _, back, floor, _ = view.room(-1.3, 1.9, 2.7, 4.2, plaster, "#1a2c31", TEAL)
    tiles(floor, -1.3, 2, 3.2, 2.2, size=0.4)
    gate(left, 2.6)
    notice(back, 1.25, 1.25)
    door(back, 0, 0.95, color="#5a3d2c")
    back.rect(0, 0, 0.95, 0.035, WARM)
    c.polygon([view.point(x, 0, z) for x, z in ((0, 4.2), (0.95, 4.2), (1.25, 3), (-0.35, 3))],
              c.linear((0, AMBER, 0.6), (1, AMBER, 0)))
    keyhole = view.point(0.86, 0.8, 4.2)
    glow(c, keyhole, 46, color=AMBER)
    c.circle(*keyhole, 4, WARM)
    c.polygon([keyhole, (keyhole[0] + 4, keyhole[1] + 12), (keyhole[0] - 4, keyhole[1] + 12)], WARM)
    c.rect(0, 0, 820, 400, c.linear((0, INK, 0.95), (0.7, INK, 0.75), (1, INK, 0), end=(1, 0)))
    return c


def card(color, light):
    c = Canvas(640, 480)
    c.rect(0, 0, 640, 480, c.radial(color, (1, INK), at=(320, 190), radius=500))
    glow(c, (320, 200), 320, 240, light, 0.35)
    return c


def photographs():
    c = card("#2a5053", COLD)
    c.stroke("M-10 60Q320 150 650 50", "#87a79c", 3)
    for x, y, turn, who in (150, 88, 7, "ming"), (490, 84, -8, "yu"), (320, 102, -2, "lin"):
        with c.group(at=(x, y), turn=turn):
            c.rect(-108, 14, 228, 284, INK, opacity=0.4)
            c.rect(-114, 6, 228, 284, PAPER if who == "lin" else "#b9c2ae")
            with c.clip("M-98 22H98V240H-98Z"):
                c.rect(-98, 22, 196, 218, "#b9772e" if who == "lin" else "#3c6868")
                with c.group(at=(-124, 12), scale=0.38):
                    bust(c, who, "smile")
            c.rect(-7, -16, 14, 44, BRASS, 3)
    return c


def soup_pots():
    c = card("#5a3d22", AMBER)
    view = Camera(c, vanish=(320, 120), eye=0.62, focal=820)
    view.level(0).rect(-2, 1.2, 4, 1.4, c.linear("#6b4a28", "#1c130e"))
    for x, z, color in (-0.48, 2.2, "#3f7a5c"), (0.5, 2.15, "#46749c"), (0, 1.7, "#c8452f"):
        view.shadow(x, z, 0.36, 0.26)
        view.line([(x - 0.3, 0.19, z), (x + 0.3, 0.19, z)], INK, 14)
        view.cylinder(x, 0, z, 0.22, 0.25, color, top="#d9d2ba", top_radius=0.24)
        view.cylinder(x, 0.25, z, 0.03, 0.04, "#2a1c14")
    for x in 270, 325, 375:
        c.stroke(f"M{x} 240q-30-40 0-80t0-90", c.linear((0, PAPER, 0), (1, PAPER, 0.45)), 12)
    return c


def prize_wheel():
    """Turning anticlockwise by 0 to 60 degrees puts the first slot under a pointer at the top, and so on round."""
    c = Canvas(600, 600)
    c.circle(300, 300, 296, BRASS)
    for slot, diamonds in enumerate((1, 2, 1, 2, 1, 3)):
        with c.group(at=(300, 300), turn=slot * 60 + 30):
            fill = ("#16323a", "#24474d", "#7c4a1c")[diamonds - 1]
            c.path("M0 0L-141-244A282 282 0 0 1 141-244Z", fill, stroke=INK, stroke_width=3)
            for index in range(diamonds):
                x = (index - (diamonds - 1) / 2) * 58
                c.polygon([(x - 26, -204), (x - 14, -222), (x + 14, -222), (x + 26, -204), (x, -172)], "#7fe9f0")
    c.circle(300, 300, 34, BRASS, stroke=INK, stroke_width=4)
    return c
