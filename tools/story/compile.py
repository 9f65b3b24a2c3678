#!/usr/bin/env python3
"""Story notation -> episode scripts (the game's XML) and their string-table entries.

The story is written one command a line; build.py compiles every source into content/Data.
Lines of dialogue get string ids from the episode name and a running number (main_3_042).

  @comment TEXT                  a line of the comment at the top of the script file
  @episode NAME charm=N famous=N [bgm=NAME]
  @title TITLE | SUBTITLE        the episode's title and "_sub" texts
  > WHO[:EMOTION] | LINE         a line; WHO is a character id, "user" (the heroine) or "-" (narration)
  bg NAME                        background
  char LEFT[:FACE] [RIGHT[:FACE]]   who stands in the two slots ("-" for an empty one)
  ani left|right in|out          a slot appears or leaves
  expr FACE|- ANIM [mirror] [SPEED]
  open FRIEND / love FRIEND N    met a friend / love collected in the episode
  quake, black_in, black_out, white_in, white_out, nickname, ending, loading, phone_off
  cg NAME / cgmini NAME / jump MARKER
  player HAIR TOP PANTS [TOP_TYPE PANTS_TYPE]   ("-" keeps the current one)
  phone FRIEND, then tmsg TEXT (the partner) / mymsg TEXT (the heroine), then phone_off
  select ID, then three or more lines:
    opt TARGET LOVE PRICE | LABEL | WHO[:EMOTION] | ANSWER | [EMOTION] | [ANIM] | [FACE]
  route, then: ropt ROUTE LOCK PRICE | LABEL
  date_buy FRIEND LOVE PRICE GIFT | QUESTION, then: yes WHO[:FACE] | LINE and no WHO[:FACE] | LINE
  ending_select ROUTE FRIEND=ENDING ...
  play TYPE [ATTRIBUTE=VALUE ...]   any other command, written as it stands in the script

Faces, emotions, animations and character ids are checked against the names the game knows;
a line longer than two lines of the dialogue box (70 characters) is refused.
Usage: compile.py SOURCE... --episodes OUT.xml --strings OUT.strings
"""
import sys, re
from xml.sax.saxutils import quoteattr

def q(s): return quoteattr(s)
FACES={"","ang","angry","sh","shock","sm","smile","sorrow","sad","fun","sleep","extra"}
EMOS={"","heart","sweat","anger","note","question","exclamation","sparkle","tear","sleep","shock"}
ANIMS={"","idleMan","wave","bow","nod","shake_head","laugh","shy","think","surprise","angry","sad","cheer","point","arms_crossed","hands_on_hips","clap","jump","shrug","look_around"}
CHARS={"","player","ceo","kim","jun","on","min","ah","sol","yeon"}
def face(f): assert f in FACES, f; return f
def emo(e): assert e in EMOS, e; return e
def anim(a): assert a in ANIMS, a; return a
def who(c): assert c in CHARS, c; return c
SPK = lambda s: "" if s in ("-", "") else ("cha_user" if s == "user" else "cha_" + s)

class Out:
    def __init__(self): self.eps=[]; self.strings=[]; self.ids=set()
    def s(self, id, text):
        assert id not in self.ids, id
        assert len(text) <= 70, (id, len(text), text)
        self.ids.add(id); self.strings.append((id, text))
        return id

def compile_file(path, out, header):
    ep=None; n=0; sel=0; buf=[]; lines=open(path, encoding='utf-8').read().split('\n')
    def tid(): 
        nonlocal n; n+=1; return f"{ep}_{n:03d}"
    i=0
    def emit(x): buf.append("    "+x)
    while i < len(lines):
        raw=lines[i]; i+=1
        line=raw.strip()
        if not line or line.startswith('#'): continue
        if line.startswith('@comment'):
            assert '--' not in line, f'{path}:{i}: "--" cannot stand in an XML comment'
            header.append(line[8:].strip()); continue
        if line.startswith('@episode'):
            if ep: buf.append("  </episode>")
            parts=line.split(); ep=parts[1]; n=0; sel=0
            attrs=dict(p.split('=') for p in parts[2:])
            buf.append(f'  <episode name={q(ep)} charm="{attrs.get("charm","0")}" famous="{attrs.get("famous","0")}"' + (f' bgm={q(attrs["bgm"])}' if 'bgm' in attrs else '') + '>')
            continue
        if line.startswith('@title'):
            t,sub=[x.strip() for x in line[6:].split('|')]
            out.s(ep,t); out.s(ep+"_sub",sub); continue
        if line.startswith('>'):
            head,text,*rest=[x.strip() for x in line[1:].split('|')]
            spk,_,emo=head.partition(':')
            id=out.s(tid(), text)
            a=f'<play type="text" name={q(SPK(spk))} string="{id}"'
            if emo: a+=f' emotion_left={q(globals()["emo"](emo))}'
            emit(a+'/>'); continue
        w=line.split(); c=w[0]
        if c=='bg': emit(f'<play type="bg" name={q(w[1])}/>')
        elif c=='char':
            def side(x):
                if x=='-': return '',''
                nm,_,f=x.partition(':'); return who(nm),face(f)
            l,lf=side(w[1]); r,rf=side(w[2] if len(w)>2 else '-')
            a=f'<play type="char" left={q(l)} right={q(r)}'
            if lf: a+=f' left_status={q(lf)}'
            if rf: a+=f' right_status={q(rf)}'
            emit(a+'/>')
        elif c=='ani': emit(f'<play type="char_ani" side={q(w[1])} name={q(w[2])}/>')
        elif c=='expr':
            face_=face(w[1] if w[1]!='-' else '')
            a=f'<play type="expression" face={q(face_)} anim={q(anim(w[2] if len(w)>2 else ""))}'
            for x in w[3:]:
                if x=='mirror': a+=' mirror="true"'
                else: a+=f' speed="{x}"'
            emit(a+'/>')
        elif c=='open': emit(f'<play type="char_open" name={q(w[1])}/>')
        elif c=='love': emit(f'<play type="love" target={q(w[1])} num="{w[2]}"/>')
        elif c in ('quake','black_in','black_out','white_in','white_out','nickname','ending','loading','phone_off'):
            emit(f'<play type="{c}"/>')
        elif c=='cg': emit(f'<play type="cg" name={q(w[1])}/>')
        elif c=='cgmini': emit(f'<play type="cg_mini" name={q(w[1])}/>')
        elif c=='jump': emit(f'<play type="jump" index={q(w[1])}/>')
        elif c=='player':
            keys=['hair','top','pants','top_type','pants_type']
            a='<play type="player_setting"'
            for k,v in zip(keys,w[1:]):
                if v!='-': a+=f' {k}={q(v)}'
            emit(a+'/>')
        elif c=='phone':
            tgt=w[1]; emit(f'<play type="phone_on" target={q(tgt)} name={q("cha_"+tgt)}/>')
        elif c in ('tmsg','mymsg'):
            id=out.s(tid(), line[len(c):].strip())
            emit(f'<play type="{"phone_target_msg" if c=="tmsg" else "phone_my_msg"}" string="{id}"/>')
        elif c=='select':
            sel+=1; sid=f"{ep}_select_{sel}"; emit(f'<play type="select" id="{sid}">'); k=0
            while i < len(lines) and lines[i].strip().startswith('opt'):
                k+=1; parts=[x.strip() for x in lines[i].strip()[3:].split('|')]; i+=1
                tgt,love,price=parts[0].split()
                title=out.s(f"{sid}_{k}", parts[1])
                spk,_,emo=parts[2].partition(':')
                ans=out.s(f"{sid}_{k}_answer", parts[3])
                emo=parts[4] if len(parts)>4 and parts[4] else emo
                an=anim(parts[5] if len(parts)>5 else '')
                fc=face(parts[6] if len(parts)>6 else ''); who(tgt); globals()['emo'](emo)
                emit(f'  <select title="{title}" target={q(tgt)} love="{love}" price="{price}" name={q(SPK(spk))} string="{ans}" emotion={q(emo)} anim={q(an)} face={q(fc)} status={q(fc)} align="left"/>')
            assert k>=3, sid
            emit('</play>')
        elif c=='route':
            emit('<play type="route">'); k=0
            while i < len(lines) and lines[i].strip().startswith('ropt'):
                k+=1; parts=[x.strip() for x in lines[i].strip()[4:].split('|')]; i+=1
                on,lock,price=parts[0].split()
                title=f"route_{on}"
                emit(f'  <route string="{title}" on={q(on)} lock="{lock}" price="{price}"/>')
                out.s(title, parts[1])
            emit('</play>')
        elif c=='date_buy':
            # date_buy target love price gift | question ; then yes/no lines: yes speaker:face | text
            parts=[x.strip() for x in line[8:].split('|')]
            tgt,love,price,gift=parts[0].split()
            msg=out.s(tid(), parts[1])
            emit(f'<play type="date_buy" target={q(tgt)} gift={q(gift)} string="{msg}" love="{love}" price="{price}">')
            for kind in ('yes','no'):
                p=[x.strip() for x in lines[i].strip()[len(kind):].split('|')]; i+=1
                assert lines[i-1].strip().startswith(kind)
                spk,_,fce=p[0].partition(':')
                id=out.s(tid(), p[1])
                emit(f'  <{kind} target={q(spk)} align="left" status={q(fce)} name={q(SPK(spk))} string="{id}"/>')
            emit('</play>')
        elif c=='ending_select':
            emit(f'<play type="ending_select" route={q(w[1])}>')
            for x in w[2:]:
                f,_,e=x.partition('=')
                emit(f'  <char name={q(f)} ending={q(e)}/>')
            emit('</play>')
        elif c=='play':
            emit(f'<play type={q(w[1])}' + ''.join(f' {k}={q(v)}' for k,_,v in (x.partition('=') for x in w[2:])) + '/>')
        else:
            raise SystemExit(f"{path}:{i}: unknown command {c}")
    if ep: buf.append("  </episode>")
    return buf

def main():
    args=sys.argv[1:]; srcs=[]; eo=so=None; extra=None
    while args:
        a=args.pop(0)
        if a=='--episodes': eo=args.pop(0)
        elif a=='--strings': so=args.pop(0)
        else: srcs.append(a)
    out=Out(); header=[]; body=[]
    for s in srcs: body+=compile_file(s,out,header)
    with open(eo,'w',encoding='utf-8') as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n')
        if header: f.write('<!--\n'+'\n'.join('  '+h for h in header)+'\n-->\n')
        f.write('<episode_list>\n'+'\n'.join(body)+'\n</episode_list>\n')
    with open(so,'w',encoding='utf-8') as f:
        for id,t in out.strings: f.write(f'  <string id="{id}" kr={q(t)}/>\n')
    print(f"{len(body)} lines, {len(out.strings)} strings", file=sys.stderr)
main()
